/*
 * Registers the content packs, then builds and photographs a podium for each pairing of car type
 * and grade.
 */
using Forecourt.Content;
using Forecourt.Content.Town.Layout;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The three grades of slot decoration in each showroom's colours.</summary>
public sealed class PodiumsPage : IGalleryPage
{
    private const int Grades = 3;

    public IEnumerable<Shot> Shots() => [new("town-podiums", Sheet)];

    private static Texture Sheet()
    {
        ContentPacks.RegisterAll();
        // The grade varies fastest and the sheet is as wide as the number of grades, so each row
        // holds one car type, from _1 to _3.
        return Studio.Sheet(
            Grades,
            from type in ConstData.CarTypes
            from grade in Enumerable.Range(1, Grades)
            let key = $"Parking_{(int)type}_{grade}"
            select (key, Studio.Shoot(AssetLoader.Build(key), pitch: TownView.Pitch, width: 360, height: 240)));
    }
}
