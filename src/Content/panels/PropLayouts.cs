/*
 * Builds the tab that shows one slot or piece of furniture in detail above a scrolling row of
 * tiles. Body joins the two halves and passes the caller's changeCar through Details to the button
 * in Car. The builders fill the fields of their views while they compose the tree, which is why
 * LevelUpButton and Car take the info view as an argument and write to it. No tile is built up
 * front: the list receives Entry as a template.
 */
using Forecourt.Content.Sounds;
using Forecourt.Engine.Animation;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Props;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The tab of a showroom's slots and furniture.</summary>
internal static class PropLayouts
{
    /// <summary>
    /// Sets the side of a tile and, with 50 added, the size of the row it scrolls in: 214 for a
    /// tile of 164.
    /// </summary>
    private const float TileSize = 164;

    /// <summary>
    /// ShowroomLayout passes its own view's ChangeCar, so the button deep inside this tab calls the
    /// sheet and not the tab.
    /// </summary>
    public static ShowroomPropView Body(Action changeCar) => Behave<ShowroomPropView>(tab =>
        Column(Details(changeCar).Wide().Tall().Keep(out tab.propInfoView), List().Keep(out tab.groupView)).Gap(10));

    /// <summary>
    /// Two pairs of nodes share a place: unlockedObj and lockedObj are both 100 high, while
    /// carInfoObj and descriptionObj are both Tall. With one of each pair showing, the layout keeps
    /// its shape.
    /// </summary>
    private static ShowroomPropInfoView Details(Action changeCar) => Behave<ShowroomPropInfoView>(info =>
    {
        info.levelUpClip = Sfx.Upgrade;
        return Column(
            Row(
                Shape(Looks.Gradient(Color.White, Lilac, 34, outline: 5)).Sized(156).With(Picture(null, 128, 128).Keep(out info.icon)),
                Column(
                    Heading(size: 54).Align(Left).Wide().Keep(out info.nameText),
                    Bar(Act, 380, 58).With(Amount(36).Keep(out info.levelText)).Keep(out info.levelBar)).Gap(6).Align(Left).Wide(),
                LevelUpButton(info)).Wide().Height(170),
            DarkWell(Amount(40).Wide().Keep(out info.effectText)).Pad(24, 0).Height(100).KeepNode(out info.unlockedObj),
            DarkWell(Icon("lock", 64), Amount(40).Keep(out info.lockTipText)).Pad(24, 0).Height(100).KeepNode(out info.lockedObj),
            Car(info, changeCar).Tall().KeepNode(out info.carInfoObj),
            Well(
                Picture(null, 250, 250).Keep(out info.largeIcon),
                Paragraph(size: 46).Tint(Muted).Align(Left).Keep(out info.descriptionText))
                .Pad(60, 16).Gap(50).Tall().KeepNode(out info.descriptionObj)).Gap(16);
    });

    /// <summary>
    /// The ripple is added to the button as a child, and its player is kept in info so that the
    /// view can start the clip.
    /// </summary>
    private static ButtonClick LevelUpButton(ShowroomPropInfoView info) =>
        ColorButton(Go, info.LevelUp, Amount(48).Wide().Keep(out info.levelUpText)).Named("LevelUp").Sized(360, 164)
            .Also(button => button.enableLongPressed = true)
            .PaidAtTimesInDiamonds(Go, out info.levelUpLook).With(Ripple().Keep(out info.levelUpAnimation)).Keep(out info.levelUpButton);

    /// <summary>A golden ring that spreads from the button while an arrow shoots up.</summary>
    private static ClipPlayer Ripple()
    {
        // The ring grows to 1.3 and the arrow climbs 150 over the whole 0.45 s, while the opacity
        // stays at 1 until 0.225 s and then falls to 0.
        const float Seconds = 0.45f;
        // Tracks find their nodes by name, so Ring and level_up must match the children of the
        // group below. The alpha track requires the OpacityGroup that this group is given. The
        // clip's name is a constant of the info view, so both sides agree on it.
        Clip clip = new Clip(ShowroomPropInfoView.LevelUpClip, Seconds)
            .Scale("Ring", (0, 1), (Seconds, 1.3f))
            .Move("level_up", (0, Vector3.Zero), (Seconds, new Vector3(0, 150, 0)))
            .Value("", (node, alpha) => node.Require<OpacityGroup>().Alpha = alpha, (0, 1), (Seconds / 2, 1), (Seconds, 0));
        return Group(Shape(Looks.Frame(Gold, 40, 12)).Named("Ring").Stretch(), Icon("level_up", 96).Pin(Top))
            .Stretch().Having(new OpacityGroup()).Add<ClipPlayer>().Add(clip);
    }

    private static RectNode Car(ShowroomPropInfoView info, Action changeCar)
    {
        // The picture on the change button starts without a sprite, so info is given the ones for
        // adding, swapping and locked.
        info.addCarSprite = Sprites.Get("slot_add");
        info.replaceCarSprite = Sprites.Get("slot_swap");
        info.lockCarSprite = Sprites.Get("lock");
        RectNode face = Column(Picture(null, 130, 130).Keep(out info.changeCarIcon), Title(size: 38).Wide().Keep(out info.changeCarText));
        return Well(
            Shape(Looks.Frame(Pale, 20, 6)).Sized(330, 270).With(
                Icon("car", 170).Tint(Muted.WithAlpha(0.25f)),
                CarCards.Portrait(330, 270, letterSize: 68).Keep(out info.carPortrait).KeepNode(out info.carShowObj)),
            Column(
                Heading(size: 44).Wrapped().Align(Left).Wide().Keep(out info.carNameText),
                Stars(48).Keep(out info.carStar),
                Heading(size: 38).Tint(Muted).Align(Left).Wide().Keep(out info.carEarnText)).Gap(12).Align(Left).Wide(),
            ColorButton(Act, changeCar, face.Gap(0).Wide()).Named("ChangeCar").Sized(214, 236)
                .Having(info.changeCarFlasher = new Flasher()).With(RedPoint().KeepNode(out info.redPoint)).Keep(out info.changeCarButton));
    }

    private static ShowroomPropGroupView List() => Behave<ShowroomPropGroupView>(list =>
    {
        // Hands over the method itself, so the list can make a tile whenever it needs one.
        list.itemTemplate = Entry;
        return ScrollRow(Row().Gap(14).Pad(8, 0), TileSize + 50).Having(list.toggleGroup = new MyToggleGroup()).Keep(out list.scrollArea);
    });

    /// <summary>
    /// Three badges are pinned to the same spot at the bottom, so couldUnlockObj, notMaxObj and
    /// maxObj would cover each other if shown together. levelText belongs to the badge kept as
    /// notMaxObj, so hiding that node hides the level too.
    /// </summary>
    private static ShowroomPropItem Entry() => Behave<ShowroomPropItem>(item =>
    {
        // Comes first in the group, so that the later children are drawn over it. The toggle gets
        // it as the look of a chosen tile.
        Image chosen = Shape(Looks.Gradient(Act.Lighter(0.7f), Act, 32, outline: 6)).Stretch(-6);
        item.lockedColor = Night.WithAlpha(0.45f);
        // Must be set before the tree below is built, which attaches item.toggle to the tile.
        item.toggle = new Toggle { OnLook = chosen.Node };
        return Group(
                chosen,
                Picture(null, 116, 116).Pin(Center, 0, 10).Keep(out item.icon),
                Heading(size: 34).Tint(Muted).At(TopLeft, 14, 6).Keep(out item.slotNumberText),
                Icon("lock", 64).Pin(Center).KeepNode(out item.lockObj),
                Badge("prop_buy", Go, 32).Pin(Bottom, 0, 6).KeepNode(out item.couldUnlockObj),
                Badge("", Dusk, 32).Pin(Bottom, 0, 6).KeepPart(out item.levelText).KeepNode(out item.notMaxObj),
                Badge("panel_max", Gold, 32).Pin(Bottom, 0, 6).KeepNode(out item.maxObj),
                Icon("levelUp_green", 54).Pin(TopRight, -22, -20).KeepNode(out item.canLevelUpObj))
            .Named("Prop").On(Looks.Well).Sized(TileSize).Having(item.toggle).Having(new ToggleAudioClick());
    });
}
