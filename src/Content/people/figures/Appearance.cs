/*
 * Describes how a person looks, as choices of hair, hat and clothes, a set of extras and some
 * colours. The sculpting methods read it to decide which shapes and colours to add. As a record it
 * compares by value, which lets Figure share one mesh between equal looks.
 */
namespace Forecourt.Content.People.Figures;

internal enum HairStyle
{
    Crop,
    Parted,
    Quiff,
    Spikes,
    Curls,
    Bald,
    Bob,
    Long,
    Bun,
    Ponytail,
    Pigtails,
    Headscarf,
}

internal enum Hat
{
    None,
    Cap,
    Beanie,
    Beret,
    Brimmed,
    Topper,
    Crown,
    Headset,
}

internal enum Top
{
    Tee,
    Stripes,
    Hoodie,
    Dungarees,
    Cardigan,
    Waistcoat,
    Blazer,
    Tailcoat,
}

internal enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}

/// <summary>
/// Each extra is a bit of its own, so they combine with |: Grin | Glasses is 1 + 32 = 33.
/// </summary>
[Flags]
internal enum Extras
{
    None = 0,
    Grin = 1 << 0,
    Lashes = 1 << 1,
    Freckles = 1 << 2,
    Moustache = 1 << 3,
    Beard = 1 << 4,
    Glasses = 1 << 5,
    Sunglasses = 1 << 6,
    Earrings = 1 << 7,
    Tie = 1 << 8,
    BowTie = 1 << 9,
    Neckerchief = 1 << 10,
    Backpack = 1 << 11,
}

/// <summary>Everything that tells one person from another.</summary>
internal sealed record Appearance(Color Skin, HairStyle Hair, Color HairColor, Extras Extras = Extras.None)
{
    public Color Eyes { get; init; } = Color.Hex(0x8A5530);

    /// <summary>
    /// An unset hat, top or legwear takes its enum's first member: None, Tee or Trousers. Keep
    /// those first.
    /// </summary>
    public Hat Hat { get; init; }

    public Top Top { get; init; }

    public Legwear Legwear { get; init; }

    /// <summary>Of the outer garment.</summary>
    public Color Cloth { get; init; }

    /// <summary>Of what is worn under it, and of stripes.</summary>
    public Color Shirt { get; init; } = Color.Hex(0xFFFDF8);

    /// <summary>Of the neckwear, the bag and a guest's hat.</summary>
    public Color Accent { get; init; }

    public Color Legs { get; init; } = Color.Hex(0x3B3F5E);

    public Color Shoes { get; init; } = Color.Hex(0x3A2A35);

    /// <summary>Widens the body.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>
    /// One shared bit is enough, so asking for two extras at once means either, and asking for None
    /// gives false.
    /// </summary>
    public bool Has(Extras extra) => (Extras & extra) != 0;
}
