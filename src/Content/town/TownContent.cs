using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Content.Town.Showrooms.Themes;

namespace Forecourt.Content.Town;

/// <summary>The town's two scenes and the decorations of its slots.</summary>
public sealed class TownContent : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.World, WorldScene.Build);
        AssetLoader.RegisterTemplate(SceneSets.Game, SimulationScene.Build);
        foreach (var (type, grade) in ConstData.CarTypes.SelectMany(_ => Enumerable.Range(1, Podiums.Grades), (type, grade) => (type, grade)))
        {
            string key = $"Parking_{(int)type}_{grade}";
            AssetLoader.RegisterTemplate(key, () => new Node(key).AddModel(key, () => Podiums.Build(ShowroomTheme.Of(type), grade)).Parent!);
        }
    }
}
