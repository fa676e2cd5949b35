/*
 * Puts wear on a car and swaps its worn parts for fine ones. The swaps show one of two nodes and
 * tolerate a worn part that is absent or already destroyed. Rust is stamped by decals, mud
 * replaces whole paint layers, and dents move the control points of a deformable panel. Init must
 * run before mud is applied or a wheel step is finished, because it fills the layer arrays and
 * records the wheel's place.
 */
using Forecourt.Engine.Deformation;
using Forecourt.Engine.Painting;

namespace Forecourt.Game.AcquisitionRepair.Cars;

// What shows that a car is worn.
public sealed partial class CarBase
{
    /// <summary>
    /// Serves as the position that selects the second deformer and, counted from 0, the Pos3Points
    /// list.
    /// </summary>
    private const int BonnetPosition = 2;
    private const float DentDepth = 0.15f;

    /// <summary>Of the body, and of the bonnet.</summary>
    public MeshDeformer[] meshColliderRefreshers = [];

    public void ShowBreakFront(bool showFine)
    {
        FineFront.SetActive(showFine);
        BreakFront.IfAlive()?.SetActive(!showFine);
    }

    public void ShowGlassGroup(bool showBreak)
    {
        breakGlassGroup.IfAlive()?.SetActive(showBreak);
        fineGlassGroup.SetActive(!showBreak);
    }

    public void ShowOldWheelsGroup(bool showOld, bool finishStep)
    {
        fixWheel.IfAlive()?.SetActive(showOld);
        newWheel.SetActive(!showOld);
        if (finishStep)
        {
            // The place recorded by Init, which is the worn wheel's if the car has one.
            newWheel.Position = wheelPos;
        }
    }

    /// <summary>Stamps a patch of rust, which looks the same for every <paramref name="rustIndex"/>.</summary>
    public void ShowRust(int rustIndex, int rustPos)
    {
        var decalStamper = Node.Child("DecalGroup").Child(rustPos).Require<Stamper>();
        // Brushes pair with the letters in node order, and a brush after the third keeps its
        // texture.
        foreach ((DecalBrush decal, char layer) in decalStamper.Node.GetAll<DecalBrush>().Zip("DNM"))
        {
            decal.Texture = LoadGrime("rust", layer);
        }

        decalStamper.Stamp();
    }

    /// <summary>Covers every panel with mud, which looks the same for every <paramref name="dirtyType"/>.</summary>
    public void ShowDirty(int dirtyType)
    {
        // The letters follow the layer order of paintableTextures: normal, main, metallic. A panel
        // with only two layers takes the first two, since Zip stops at the shorter side.
        Texture[] dirtyTextures = [.. "NDM".Select(layer => LoadGrime("Dirty", layer))];
        foreach (PaintableTexture?[] group in paintableTextures.Concat(breakGlassTextures).Append(breakFrontTextures)
            .Append(fixWheelTextures))
        {
            foreach ((PaintableTexture? layer, Texture dirt) in group.Zip(dirtyTextures))
            {
                layer.IfAlive()?.Replace(dirt, Color.White);
            }
        }
    }

    /// <summary>Knocks in a dent: downward on the bonnet, and toward the middle of the car anywhere else.</summary>
    public void ShowSheetMetal(int tableIndex, int position)
    {
        MeshDeformer panel = meshColliderRefreshers[position == BonnetPosition ? 1 : 0];
        SheetMetalData row = GlobalConfigDataManager.Instance.tables.SheetMetalDataSo.SheetMetalDatas[tableIndex];
        // Position 0 reads Pos1Points and 3 reads Pos4Points; one beyond them yields an empty text
        // instead of an exception.
        string[] lists = [row.Pos1Points, row.Pos2Points, row.Pos3Points, row.Pos4Points];
        IEnumerable<Node> meshPoints = SheetMetalData.GetPointIndexes(lists.ElementAtOrDefault(position) ?? "")
            .Select(panel.Node.Child(0).Child);
        foreach (Node point in meshPoints)
        {
            // The direction has length 1, so a point moves 0.15 however far it lies from the car's
            // origin: one 1 unit away ends at 0.85.
            point.Position += DentDepth * (position == BonnetPosition ? -Vector3.UnitY : (Node.Position - point.Position).Normalized());
        }

        // Comes after the loop, so the collider is refreshed once for the whole dent.
        panel.RefreshCollider();
    }

    public void DestroyBreakFront() => BreakFront.IfAlive()?.Destroy();

    public void DestroyBreakGlassGroup() => breakGlassGroup.IfAlive()?.Destroy();

    public void DestroyFixWheel() => fixWheel.IfAlive()?.Destroy();

    /// <summary>
    /// The fixed 0 in the path is why the index arguments don't change the look: rust with layer D
    /// loads Car_rust_0_D.
    /// </summary>
    private static Texture LoadGrime(string kind, char layer) => AssetLoader.Load<Texture>($"DirtyAndRustTexture/Car_{kind}_0_{layer}");
}
