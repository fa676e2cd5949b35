/*
 * Registers builders with AssetLoader under the scene names and podium keys, so the trees come
 * from delegates rather than from nodes made here.
 */
using Forecourt.Content.Town.Streets;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Content.Town.Showrooms.Themes;

namespace Forecourt.Content.Town;

/// <summary>The town's two scenes and the decorations of its slots.</summary>
public sealed class TownContent : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_WORLD, WorldScene.Build);
        AssetLoader.RegisterPreparation(SceneSets.SCENE_NAME_WORLD, () =>
        {
            TownScenery.Prepare();
            WorldMap.Prepare();
        });
        AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_GAME, SimulationScene.Build);
        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            for (var grade = 1; grade <= Podiums.Grades; grade++)
            {
                // Passing grade as an argument gives each delegate its own copy; a lambda written
                // in this loop would share one variable and see its final value.
                RegisterPodium(type, grade);
            }
        }
    }

    private static void RegisterPodium(CAR_TYPE type, int grade)
    {
        // Uses the type's number, not its name: value 2 at grade 3 gives "Parking_2_3". The key
        // also names the cached mesh.
        string key = $"Parking_{(int)type}_{grade}";
        AssetLoader.RegisterTemplate(key, () => new Node(key).WithModel(key, () => Podiums.Build(ShowroomTheme.Of(type), grade)));
    }
}
