/*
 * Keeps the looks of guests and hosts in two tables and serves them by number. Guest returns its
 * entry as it stands, clothes included. Host starts from an entry that describes only the person,
 * then adds the colours of the showroom the host belongs to and the outfit of their rarity. Both
 * tables are filled from the palette at the top, so the order of these static fields matters.
 */
using Forecourt.Content.People.Figures;
using Forecourt.Content.Town.Showrooms.Themes;
using static Forecourt.Content.People.Figures.Extras;
using static Forecourt.Content.People.Figures.HairStyle;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.People;

/// <summary>Who the ten guests and the fifteen hosts are.</summary>
internal static class Cast
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the palette must stay above
    /// Guests and Hosts, or the tables would be filled with default colours. These five are skin
    /// tones, the first argument of an Appearance.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD9BD), Peach = Color.Hex(0xF8C29A), Tan = Color.Hex(0xDFA172);
    private static readonly Color Bronze = Color.Hex(0xB9794C), Deep = Color.Hex(0x8A5538);

    /// <summary>
    /// Hair colours, the third argument. Some people take a cloth colour for their hair instead,
    /// such as Pink, Navy or Teal.
    /// </summary>
    private static readonly Color Raven = Color.Hex(0x302638), Brown = Color.Hex(0x6B3F26), Ginger = Color.Hex(0xE0662A);
    private static readonly Color Blond = Color.Hex(0xF6C653), Silver = Color.Hex(0xDEDFEA), Auburn = Color.Hex(0x9E3A26);

    private static readonly Color Pink = Color.Hex(0xFF6FA5), Plum = Color.Hex(0x9A62E8);
    /// <summary>
    /// Navy colours the legs of guests, the hair of one host and the accent that Host gives to
    /// normal hosts without a neckerchief, so changing it alters them together.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3E68B8), Navy = Color.Hex(0x2B3160);

    /// <summary>
    /// The position decides the id, so the first entry is guest 1, and an id below 1 or above 10
    /// throws. BusModel seats guests 1 to 10, so removing an entry would break the bus.
    /// </summary>
    private static readonly Appearance[] Guests =
    [
        new(Peach, Crop, Brown, Grin) { Hat = Hat.Cap, Cloth = Yellow, Accent = Teal, Legwear = Legwear.Shorts, Legs = Denim, Shoes = Red },
        new(Fair, Ponytail, Blond, Lashes) { Top = Top.Cardigan, Cloth = Pink, Accent = Teal, Legwear = Legwear.Skirt, Legs = Navy },
        new(Deep, Curls, Raven, Grin) { Top = Top.Hoodie, Cloth = Orange, Legs = Navy, Shoes = Chalk },
        new(Fair, Bald, Silver, Moustache | Glasses) { Top = Top.Cardigan, Cloth = DarkLeaf, Legs = Bark, Girth = 1.15f },
        new(Tan, Long, Raven, Sunglasses)
        {
            Hat = Hat.Brimmed, Cloth = Red, Accent = Sand, Legwear = Legwear.Skirt, Legs = Red, Shoes = Chalk,
        },
        new(Peach, Crop, Ginger, Beard) { Hat = Hat.Beanie, Top = Top.Dungarees, Cloth = Denim, Accent = Red, Legs = Denim, Girth = 1.12f },
        new(Bronze, Bun, Silver, Glasses)
        {
            Top = Top.Cardigan, Cloth = Plum, Accent = Pink, Legwear = Legwear.Skirt, Legs = Teal, Girth = 1.08f,
        },
        new(Fair, Pigtails, Ginger, Freckles | Backpack)
        {
            Top = Top.Stripes, Cloth = Teal, Accent = Yellow, Legwear = Legwear.Shorts, Shoes = Yellow,
        },
        new(Tan, Quiff, Raven, Sunglasses | Tie) { Top = Top.Cardigan, Cloth = Blue, Accent = Red, Legs = Chalk, Shoes = Bark },
        new(Bronze, Bob, Pink, Grin) { Hat = Hat.Headset, Top = Top.Hoodie, Cloth = Leaf, Accent = Chalk, Shoes = Pink },
    ];

    /// <summary>In the order of <see cref="MODEL_TYPE"/>, without their uniforms.</summary>
    private static readonly Appearance[] Hosts =
    [
        new(Fair, Pigtails, Ginger, Freckles | Grin | Lashes | Neckerchief) { Eyes = DarkLeaf },
        new(Peach, Quiff, Brown, Beard | Tie) { Girth = 1.1f, Eyes = Blue },
        new(Bronze, Long, Raven, Grin | Lashes | Earrings | Neckerchief) { Hat = Hat.Brimmed },
        new(Tan, Parted, Raven, Glasses | BowTie),
        new(Fair, Bob, Blond, Grin | Lashes | Neckerchief) { Legwear = Legwear.Skirt, Eyes = Blue },
        new(Peach, Parted, Silver, Moustache | Glasses | BowTie) { Hat = Hat.Topper, Eyes = Teal },
        new(Peach, Crop, Auburn, Freckles | Grin | Tie) { Hat = Hat.Cap, Eyes = DarkLeaf },
        new(Deep, Bun, Raven, Lashes | Earrings | Glasses | Tie) { Legwear = Legwear.Skirt },
        new(Fair, Long, Auburn, Lashes | Grin | Earrings | BowTie) { Hat = Hat.Beret, Eyes = DarkLeaf },
        new(Bronze, Curls, Brown, Grin | BowTie),
        new(Tan, Headscarf, Raven, Lashes | Grin),
        new(Deep, Curls, Navy, Lashes | Earrings | Grin | BowTie) { Hat = Hat.Crown },
        new(Fair, Spikes, Teal, Grin | Tie) { Hat = Hat.Headset, Eyes = Blue },
        new(Tan, Ponytail, Silver, Lashes | Earrings | Tie) { Eyes = Plum },
        new(Peach, Long, Color.Hex(0xFF5A3C), Lashes | Grin | Earrings | BowTie) { Hat = Hat.Crown, Eyes = Orange },
    ];

    /// <summary>Ids count from 1.</summary>
    public static Appearance Guest(int id) => Guests[id - 1];

    /// <summary>A host wears their showroom's colour: as a waistcoat, a blazer or, if epic, a gilded coat with a cape.</summary>
    public static Appearance Host(MODEL_TYPE host)
    {
        // The colours follow from the host's showroom, so assigning a host to another one in
        // ShowroomModelDataSo also changes what they wear.
        var theme = ShowroomTheme.Of(ShowroomModelDataSo.ShowroomOf(host));
        // The with expression copies the entry, so the shared table stays without uniforms. The
        // enum value is the index, so a new MODEL_TYPE needs an entry at the same position.
        Appearance look = Hosts[(int)host] with { Cloth = theme.Main, Accent = theme.Accent };
        // The slot number is read as the rarity, so slots and MODEL_RARITY must keep the same
        // order. A normal host with a neckerchief keeps the theme's accent, while one with a tie
        // gets Navy. Values other than normal and rare fall to the last case and wear the
        // tailcoat. Hat, eyes and kind of legwear stay as the table has them.
        return (MODEL_RARITY)ShowroomModelDataSo.SlotOf(host) switch
        {
            MODEL_RARITY.NORMAL => look with { Top = Top.Waistcoat, Accent = look.Has(Neckerchief) ? theme.Accent : Navy },
            MODEL_RARITY.RARE => look with { Top = Top.Blazer, Legs = theme.Main.Darker(0.45f) },
            _ => look with { Top = Top.Tailcoat, Legs = Chalk, Shoes = theme.Main.Darker(0.4f) },
        };
    }
}
