using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Refit.Palettes;

// Authoring: colours are tried on the model whose child carries the group, and kept in its palette. The game only reads CarColors.
public sealed partial class ColorGroup
{
    public bool containFront;
    public Color CurrentColor = Color.White;

    /// <summary>Colours go to the copies of the materials that take decals, rather than to the renderers' own.</summary>
    public bool haveDecal = true;

    /// <summary>The gloss map that the normal presets put back.</summary>
    public Texture? mTexture;

    public List<Material> carColorMaterials = [];
    public Node? shadow;

    public void Change()
    {
        CurrentColor = CarColors[0];
        SetBodyColor();
    }

    public void SetBodyColor()
    {
        MeshRenderer[] meshes = Meshes();
        if (haveDecal && meshes[0].Node.Get<MaterialCloner>() is null)
        {
            return;
        }

        foreach (MeshRenderer mesh in meshes)
        {
            Material? paint = haveDecal ? mesh.Node.Get<MaterialCloner>()?.Current : mesh.OwnMaterial;
            paint?.Color = CurrentColor;
        }
    }

    public void Add()
    {
        SetBodyColor();
        CarColors.Add(CurrentColor);
        AddColorIntoAllGroup();
    }

    public void AddColorIntoAllGroup() => AllColorGroup.Instance.AddColor(CurrentColor);

    public void AddShadow()
    {
        if (shadow is null)
        {
            shadow = Node.AddChild(AssetLoader.Build("CarShadow"));
            (shadow.LocalPosition, shadow.LocalScale) = (Vector3.Zero, new Vector3(0.6f, 1, 0.6f));
        }
    }

    public void GetMaterialCloners() => carColorMaterials = [.. Meshes().Select(mesh => mesh.OwnMaterial)];

    public void MainSceneNormalMaterial() => SetMainSceneFrostingMat(true);

    public void MainSceneFrostingMat() => SetMainSceneFrostingMat(false);

    public void RefitSceneNormalMaterial() => SetRefitSceneFrostingMat(true);

    public void RefitSceneFrostingMat() => SetRefitSceneFrostingMat(false);

    /// <summary>The town's finish: lacquered either way, and frosted paint only mirrors more, and more blurred.</summary>
    public void SetMainSceneFrostingMat(bool normal) => Preset(paint =>
    {
        PaintFinish.SetSurface(paint, frosted: false, mTexture);
        PaintFinish.SetReflection(paint, normal ? (0.5f, 0.4f, 1, 1) : (1, 0.7f, 0.3f, 10));
    });

    /// <summary>The garage's finish: frosted paint is metallic, without lacquer or gloss map.</summary>
    public void SetRefitSceneFrostingMat(bool normal) => Preset(paint =>
    {
        PaintFinish.SetSurface(paint, frosted: !normal, mTexture);
        PaintFinish.SetReflection(paint, (2, 0.4f, 0.5f, 0));
    });

    private void Preset(Action<Material> finish)
    {
        GetMaterialCloners();
        carColorMaterials.ForEach(finish);
    }

    /// <summary>Body, hood and, with <see cref="containFront"/>, the front, under the model that this group belongs to.</summary>
    private MeshRenderer[] Meshes()
    {
        Node panels = Node.Parent!.Child("CarAllBody/Paintable");
        string[] names = containFront ? ["Body", "Cover", "Front"] : ["Body", "Cover"];
        return [.. names.Select(name => CarBase.GetFinalChild(panels.Child(name)).Require<MeshRenderer>())];
    }
}
