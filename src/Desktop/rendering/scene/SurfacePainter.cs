/*
 * Turns a material into a set of shader features and draws its mesh with the matching program.
 * Prepare runs over a pass's items first, to refresh their textures; Draw then binds those
 * textures, sets face culling and hands one or two ranges of triangles to DrawPart, which picks
 * the program and sets its uniforms. Both ranges rely on the maps and the culling that Draw has
 * set up.
 */
using Forecourt.Desktop.Rendering.Gl;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>Draws one mesh with the cheapest variant of the surface shader that its material allows.</summary>
internal sealed class SurfacePainter(GlDevice device, SceneShaders shaders)
{
    private const float FullBlur = 10;
    private const float MattGlossLimit = 0.3f, DefaultPaintGloss = 0.6f;

    private static readonly (string Property, TextureSlot Slot, SurfaceFeatures Feature)[] maps =
    [
        (Material.MainTexture, TextureSlot.MainMap, SurfaceFeatures.Texture),
        (Material.BumpMap, TextureSlot.BumpMap, SurfaceFeatures.Bump),
        (Material.MetallicGlossMap, TextureSlot.GlossMap, SurfaceFeatures.GlossMap),
        ("_1Decal", TextureSlot.DecalMap1, SurfaceFeatures.Decal1),
        ("_2Decal", TextureSlot.DecalMap2, SurfaceFeatures.Decal2),
        ("_3Decal", TextureSlot.DecalMap3, SurfaceFeatures.Decal3),
    ];

    /// <summary>Uploads the textures. This may take pictures of its own, so it comes before the first draw of a pass.</summary>
    public void Prepare(List<SceneItem> items)
    {
        foreach (SceneItem item in items)
        {
            foreach ((string property, TextureSlot slot, _) in maps)
            {
                if (item.Renderer.Material.GetTexture(property) is { } texture)
                {
                    device.Textures[texture].Refresh(premultiply: slot != TextureSlot.GlossMap);
                }
            }
        }
    }

    public void Draw(MeshRenderer renderer, SurfaceFeatures lighting, int lamps)
    {
        Material material = renderer.Material;
        // BindMaps also has a side effect: the maps it reports are left bound for the draws below.
        SurfaceFeatures features = FeaturesOf(material) | BindMaps(material);
        device.CullBackFaces((features & (SurfaceFeatures.TwoSided | SurfaceFeatures.Liquid)) == 0, renderer.Node.WorldMatrix);
        int triangles = renderer.Mesh.TriangleCount;
        if (material.Shader == Shader.Unlit)
        {
            DrawPart(renderer, features, 0, 0, triangles);
            return;
        }

        // A mesh keeps its matt triangles first, so it can be drawn in two ranges. With 1000
        // triangles of which 300 are matt, 0 to 299 go without Shine and the other 700 with it. A
        // material that shines throughout sets this to 0, and the second draw takes them all.
        int matt = (features & SurfaceFeatures.Shine) != 0 ? 0 : device.Meshes[renderer.Mesh].MattTriangles;
        DrawPart(renderer, features | lighting, lamps, 0, matt);
        DrawPart(renderer, features | lighting | SurfaceFeatures.Shine, lamps, matt, triangles - matt);
    }

    private static SurfaceFeatures FeaturesOf(Material material)
    {
        // A gloss of exactly 0.3 without metal is still matt, while any metal above 0 shines. NaN
        // serves as the default for the liquid level because a level of 0 is a valid one and must
        // still count as liquid.
        Vector4 finish = FinishOf(material);
        return When(material.Blend == Blend.Opaque, SurfaceFeatures.Opaque)
            | When(material.Blend == Blend.Additive, SurfaceFeatures.Additive)
            | When(material.Shader == Shader.Unlit, SurfaceFeatures.Unlit)
            | When(material.Shader == Shader.CarPaint, SurfaceFeatures.Paint | SurfaceFeatures.Shine)
            | When(finish.X > MattGlossLimit || finish.Y > 0, SurfaceFeatures.Shine)
            | When(material.TwoSided, SurfaceFeatures.TwoSided)
            | When(!float.IsNaN(material.GetFloat(Material.LiquidLevel, float.NaN)), SurfaceFeatures.Liquid);

        static SurfaceFeatures When(bool condition, SurfaceFeatures features) => condition ? features : SurfaceFeatures.None;
    }

    /// <summary>
    /// X is gloss, Y metal and Z the strength of the lacquer, which falls as the blur grows: 2.5
    /// gives 1 - 2.5 / 10 = 0.75, and 10 or more gives 0. Without the lacquer keyword Z is 0
    /// whatever the blur.
    /// </summary>
    private static Vector4 FinishOf(Material material) => new(
        material.GetFloat(Material.Glossiness, material.Shader == Shader.CarPaint ? DefaultPaintGloss : 0),
        material.GetFloat(Material.Metallic),
        material.HasKeyword(Material.Lacquer) ? Math.Max(0, 1 - material.GetFloat(Material.ReflectionBlur) / FullBlur) : 0,
        0);

    private SurfaceFeatures BindMaps(Material material)
    {
        var bound = SurfaceFeatures.None;
        foreach ((string property, TextureSlot slot, SurfaceFeatures feature) in maps)
        {
            if (material.GetTexture(property) is { } texture)
            {
                device.Textures[texture].Bind(slot);
                bound |= feature;
            }
        }

        return bound;
    }

    private void DrawPart(MeshRenderer renderer, SurfaceFeatures features, int lamps, int firstTriangle, int triangles)
    {
        // Either range may be empty, as when a mesh is matt throughout; leaving here also avoids
        // asking for a shader variant that would draw nothing.
        if (triangles == 0)
        {
            return;
        }

        Material material = renderer.Material;
        Matrix4x4 world = renderer.Node.WorldMatrix;
        ShaderProgram program = shaders.Surface(features, lamps);
        program.Use();
        program.Set(Uniform.Model, world);

        // The cofactors keep normals upright under any scale.
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        // A mirrored matrix has a negative determinant, which would turn the cross products
        // inwards. With a scale of (-1, 1, 1), y × z is (1, 0, 0), and the sign makes it (-1, 0,
        // 0), as the mirrored X axis needs. The results are not of unit length.
        float side = world.GetDeterminant() < 0 ? -1 : 1;
        program.Set(Uniform.NormalMatrix, Vector3.Cross(y, z) * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side);
        program.Set(Uniform.Tint, material.Color.ToVector());
        program.Set(Uniform.MaterialFinish, FinishOf(material));
        // The liquid's surface as a height in the world: with the node at 1.2, a level of 0.5 and
        // a Y scale of 0.4 it is 1.2 + 0.5 * 0.4 = 1.4. Only the length of the Y axis counts, so
        // tilting the node leaves the height as it is.
        float level = world.Translation.Y + material.GetFloat(Material.LiquidLevel) * y.Length();
        program.Set(Uniform.Emission, new Vector4(SceneUniforms.Linear(material.Emission), level));
        device.Draw(renderer.Mesh, firstTriangle, triangles);
    }
}
