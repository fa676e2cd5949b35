/*
 * Checks the components with which colours, finishes and decals are prepared on a car model. Each
 * test puts a fresh car on the active stage, adds the component beside or on it, calls its methods
 * directly and reads the materials or nodes that they changed. Since the calls take effect at
 * once, no frames are played in between.
 */
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.Refit.Looks;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Tests.Game.Refit;

public sealed class PaletteAuthoringTests
{
    private static readonly Color Red = Color.Hex(0xEE2233), Teal = Color.Hex(0x17D3C4);

    /// <summary>
    /// The values stand in the order of the theory's parameters: method name, lacquer, metallic,
    /// gloss, whether the gloss map is the group's texture, reflection and blur.
    /// </summary>
    public static TheoryData<string, bool, float, float, bool, float, float> Presets => new()
    {
        { nameof(ColorGroup.MainSceneNormalMaterial), true, 0, 0.6f, true, 0.5f, 1 },
        { nameof(ColorGroup.MainSceneFrostingMat), true, 0, 0.6f, true, 1, 10 },
        { nameof(ColorGroup.RefitSceneNormalMaterial), true, 0, 0.6f, true, 2, 0 },
        { nameof(ColorGroup.RefitSceneFrostingMat), false, 0.75f, 0.5f, false, 2, 0 },
    };

    [Fact]
    public void AColourTriedOnAModelGoesIntoItsPaletteAndIntoTheCollection()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Node car = Model();
        AllColorGroup all = Stage.Active.AddChild("Collection").Add(new AllColorGroup());
        ColorGroup group = car.AddChild("Palette").Add(new ColorGroup { CarColors = [Teal], CurrentColor = Red });

        group.Add();
        // Add appends the current colour to the group's own list, while the collection on the
        // stage receives only the colour added and not the Teal that was there before.
        Assert.Equal([Teal, Red], group.CarColors);
        Assert.Equal([Red], all.CarColors);
        // Adding records the colour without painting the car.
        Assert.NotEqual(Red, Paint(car, "Body").Color);

        group.haveDecal = false;
        group.Change();
        // Change paints from the list and not from the colour last tried, so body and cover turn
        // Teal although CurrentColor was set to Red. The front is left alone until containFront is
        // set.
        Assert.Equal((Teal, Teal), (Paint(car, "Body").Color, Paint(car, "Cover").Color));
        Assert.NotEqual(Teal, Paint(car, "Front").Color);
        (group.containFront, group.CurrentColor) = (true, Red);
        group.SetBodyColor();
        // SetBodyColor uses CurrentColor, and with containFront set it reaches the front too.
        Assert.Equal(Red, Paint(car, "Front").Color);

        // The new group starts without colours, so what it holds after SendColors can only have
        // come from the collection.
        all.currentGroup = car.AddChild("Other").Add(new ColorGroup());
        all.SendColors();
        Assert.Equal([Red], all.currentGroup.CarColors);
        car.Add(new ChangeColor { CurrentColor = Teal }).Change();
        Assert.NotEqual(Teal, Paint(car, "Body").Color);
    }

    [Theory]
    [MemberData(nameof(Presets))]
    public void APresetGivesTheFinishOfItsSceneToBodyAndHood(
        string preset, bool lacquer, float metallic, float gloss, bool glossMap, float reflection, float blur)
    {
        using var game = TestGame.Launch(Saves.Empty);
        Node car = Model();
        var group = car.AddChild("Palette").Add(new ColorGroup { mTexture = Texture.Solid(Color.White) });
        // The preset is found by name and invoked without arguments, so it has to stay a public
        // method that takes none.
        typeof(ColorGroup).GetMethod(preset)!.Invoke(group, null);

        Assert.Equal(2, group.carColorMaterials.Count);
        Assert.All(group.carColorMaterials, paint =>
        {
            Assert.Equal(lacquer, paint.HasKeyword(Material.Lacquer));
            Assert.Equal((metallic, gloss), (paint.GetFloat(Material.Metallic), paint.GetFloat(Material.Glossiness)));
            // The group's white texture serves as a marker: the check asks whether the material
            // holds that very texture, and the last preset must not set it.
            Assert.Equal(glossMap, paint.GetTexture(Material.MetallicGlossMap) == group.mTexture);
            Assert.Equal((reflection, blur), (paint.GetFloat("_ReflectionIntensity"), paint.GetFloat(Material.ReflectionBlur)));
        });
    }

    [Fact]
    public void TheDecalToolsReadyAModelLayOutItsFacesAndStampOne()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Node car = Model();
        DecalTest panels = car.Add(new DecalTest());
        Assert.Equal(3, panels.paintableTextures.Length);
        Assert.Equal((CarPanels.SecondBodyGroup, CarPanels.FrontGroup), (panels.paintableTexturesDecal2.Group, panels.paintableTexturesFront!.Group));
        // The enum value is used as a child index, so the children of RefitDecalGroup have to keep
        // the order of DecalPos.
        car.Child("CarAllBody/RefitDecalGroup").Child((int)DecalPos.r).Add(new RefitCarTest()).Hit();
        Assert.True(panels.paintableTextures[0].IsPainted);

        Node layout = Stage.Active.AddChild("Layout"), groups = layout.AddChild("Groups"), target = layout.AddChild("Target");
        Node[] Projectors(Node group, int count) => [.. Enumerable.Range(0, count).Select(i =>
        {
            Node projector = group.AddChild($"{i}", new Vector3(i, 0, 0));
            projector.Add(new DecalBrush());
            return projector;
        })];
        // Red marks the projectors to be copied, which shows afterwards which group received them.
        Array.ForEach(Projectors(target, 4), projector => projector.Get<DecalBrush>()!.Color = Red);
        // Six groups of five projectors, and a last one of four.
        Node[][] sets = [.. Enumerable.Range(0, 7).Select(i => Projectors(groups.AddChild($"Group {i}"), i == 6 ? 4 : 5))];
        var tool = layout.Add(new SetDecal { target = target });
        tool.OnClickSetDecal();
        // With four projectors in the target no group turns red, not even the last, which has four
        // as well.
        Assert.All(sets.SelectMany(set => set), projector => Assert.NotEqual(Red, projector.Get<DecalBrush>()!.Color));

        // Adds a fifth projector, which is not red but stands at a height of its own. That is why
        // the copy is recognised by colour at index 3 and by position at index 4.
        Projectors(target, 1)[0].LocalPosition = new Vector3(0, 9, 0);
        target.Children.ToList().ForEach(projector => projector.Rotation = Rotations.Look(Vector3.UnitX));
        tool.OnClickSetDecal();
        // With five projectors turned along the X axis, the group at index 5 takes the copy; the
        // last check shows that the colour reached none of the others.
        Assert.Equal(Red, sets[5][3].Get<DecalBrush>()!.Color);
        Assert.Equal(new Vector3(0, 9, 0), sets[5][4].LocalPosition);
        Assert.All(sets[..5].Append(sets[6]).SelectMany(set => set), projector => Assert.NotEqual(Red, projector.Get<DecalBrush>()!.Color));
    }

    private static Node Model() => Stage.Active.AddChild(AssetLoader.Build(PartKeys.Car(5)));

    private static Material Paint(Node car, string panel) =>
        CarBase.GetFinalChild(car.Child($"CarAllBody/Paintable/{panel}")).Require<MeshRenderer>().OwnMaterial;
}
