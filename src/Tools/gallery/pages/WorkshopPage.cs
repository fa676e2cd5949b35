/*
 * Makes two sheets of studio pictures without running the game: the room's four walls, each taken
 * from a newly built room, and the meshes of four spraying tools.
 */
using Forecourt.Content.Workshop.Room;
using Forecourt.Content.Workshop.Spraying;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The workshop's walls and its spraying tools, outside the game.</summary>
public sealed class WorkshopPage : IGalleryPage
{
    /// <summary>
    /// The camera turns by 90 degrees with each wall, from 190 to 460, so each is seen at the same
    /// slant.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        new("workshop-walls", () => Studio.Sheet(2, Enumerable.Range(0, 4).Select(side =>
            ($"Wall {side}", Studio.Shoot(WorkshopRoom.Build().Child($"Wall{side}"), yaw: side * 90 + 190, zoom: 1.3f))))),
        new("workshop-spray-tools", () => Studio.Sheet(
            4, Tool("Foam", SprayGuns.FoamLance), Tool("Water", SprayGuns.PressureWasher), Tool("Rust", SprayGuns.Torch),
                Tool("Paint", SprayGuns.PaintGun))),
    ];

    private static (string, Texture) Tool(string name, Mesh mesh) =>
        (name, Studio.Shoot(new Node().AddMesh(name, mesh), 70, 15, 360, 360, zoom: mesh.Bounds.Size.Y, focus: new(0, -0.2f, -0.4f)));
}
