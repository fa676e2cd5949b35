using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Town.Showrooms.Themes;

/// <summary>The colours of one showroom and the pieces that give it its character. Each piece is built on the origin.</summary>
internal abstract class ShowroomTheme
{
    /// <summary>Half the distance between the gateway's posts.</summary>
    protected const float Post = PlotLayout.GateHalfWidth + 0.4f;

    /// <summary>The height of the nameplate's middle on the gateway.</summary>
    public const float Lintel = 4.1f;

    private static readonly ShowroomTheme[] All =
        [new DepotTheme(), new ColonnadeTheme(), new LodgeTheme(), new StudioTheme(), new PaddockTheme()];

    public abstract string Name { get; }

    public abstract Color Main { get; }

    public abstract Color Accent { get; }

    /// <summary>Of the aisle, against which the main colour has to stand out.</summary>
    public abstract Color Carpet { get; }

    /// <summary>Of the walls.</summary>
    public abstract Color Masonry { get; }

    /// <summary>Of the finished floor, which is laid in tiles of <see cref="Tile"/>.</summary>
    public abstract (Color Light, Color Dark) Floor { get; }

    public virtual Vector2 Tile => new(1.6f);

    public static ShowroomTheme Of(CAR_TYPE showroom) => All[(int)showroom];

    /// <summary>The arch over the gate, without its nameplate.</summary>
    public abstract void Gateway(MeshBuilder mesh);

    /// <summary>The roof of a building with this plan, from the eaves up.</summary>
    public abstract void Roof(MeshBuilder mesh, Vector2 plan);

    /// <summary>The tower that crowns the finished showroom, up to about 11 tall.</summary>
    public abstract void Landmark(MeshBuilder mesh);

    /// <summary>A knee-high decoration, about 1 across.</summary>
    public abstract void Ornament(MeshBuilder mesh);
}
