/*
 * Leads the player through the draws of the box that BoxRewardManager holds. AfterShowImmediately
 * resets the view and makes the first draw; each press then runs OnContinue, which plays the
 * effect for the card on show and asks for the next draw. Draw grants coins and cards as it rolls,
 * so the view only displays them, but diamonds owed for a card wait for the press. Once Draw
 * returns null, Tips takes the card's place.
 */
using Forecourt.Engine.Animation;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Boxes;

/// <summary>The light of a draw: one template for behind its card, and one for in front.</summary>
public sealed record BoxLight(Func<Node> Behind, Func<Node> InFront);

/// <summary>Opens the current box, a draw for each press, and ends on a summary.</summary>
public sealed class BoxRewardView : BaseUIView
{
    public const string LidClip = "gaizi";
    public const string CardClip = "Rise";

    private const float SqueezedRatio = 16 / 9f;
    private const float SqueezedScale = 0.8f;
    private const float ContinueDelay = 0.6f;
    private const float GlowDelay = 2.7f;

    /// <summary>The clip in which each box jumps, by box id.</summary>
    public static readonly IReadOnlyDictionary<string, string> BoxClips = new Dictionary<string, string>
    {
        [ConstData.REWARD_BOX_ID_NORMAL] = "lanbox",
        [ConstData.REWARD_BOX_ID_PREMIUM] = "baibox",
        [ConstData.REWARD_BOX_ID_SUPER] = "huangbox",
    };

    public Node gameCont = null!;
    public ClipPlayer content = null!;
    public BoxRewardContent boxRewardContent = null!;
    public ClipPlayer animBox = null!;
    public ClipPlayer animBoxGaizi = null!;

    /// <summary>The drawn parts of the box. Each one's sprite is named after the box and the part's node.</summary>
    public Image[] boxParts = [];
    public Label boxName = null!;
    public Label boxCount = null!;
    public Button continueBtn = null!;

    /// <summary>By <see cref="MODEL_RARITY"/>; the last is for coins.</summary>
    public BoxLight[] lights = [];
    public Node animLight = null!;
    public Node animLightTwo = null!;
    public Node bg_img = null!;

    public Node Tips = null!;
    public Node contTips = null!;
    public Func<BoxRewardContent> summaryItem = null!;
    public AudioClip box1 = null!;
    public AudioClip box2 = null!;

    /// <summary>
    /// The draw on show, or null once the box is empty.
    /// </summary>
    private BoxDraw? shown;

    private static BoxRewardManager Box => BoxRewardManager.Instance;

    public void OnContinue()
    {
        // No host means coins, which Draw has already granted, so only the effect is left to play.
        // No diamonds can be owed here: Begin settled older ones, and the press on each earlier
        // card paid its own.
        if (shown is { Host: null })
        {
            RewardManager.Instance.OnShowRewardEffect(ConstData.REWARD_COIN, Node.Position);
        }
        else if (Box.PayCompensation())
        {
            RewardManager.Instance.OnShowRewardEffect(ConstData.REWARD_DIAMOND, Node.Position);
        }

        CheckAndSendNextReward();
    }

    public void HidTIps() => Hide();

    protected override void AfterShowImmediately()
    {
        // Squat screens get smaller content: 1536 by 2048 is scaled to 0.8, while 1080 by 2400
        // stays at 1.
        gameCont.LocalScale = new Vector3(Screen.Height / Screen.Width <= SqueezedRatio ? SqueezedScale : 1);
        // Without this, the entries of the box opened before would stay in the summary.
        contTips.DestroyChildren();
        ShowBoxReward();
    }

    /// <summary>
    /// Closing after one draw of three still grants the other two, and any diamonds owed.
    /// </summary>
    protected override void BeforeHide() => Box.GrantTheRest();

    private void ShowBoxReward()
    {
        string boxId = Box.CurrentBoxRewardId;
        // An unknown id keeps the old name and sprites. It yields no draw, so Reveal never looks
        // it up in BoxClips.
        if (BoxClips.ContainsKey(boxId))
        {
            boxName.Text = $"shop_title_{boxId}".Translation();
            Array.ForEach(boxParts, part => part.Sprite = Sprites.Get($"{boxId}.{part.Node.Name}"));
        }

        AudioManager.Instance.PlaySFX(box1);
        animBoxGaizi.Play(LidClip);
        CheckAndSendNextReward();
    }

    private void CheckAndSendNextReward()
    {
        // Drops the timers of the previous card. After a press at 1 second, its glow would
        // otherwise light up 1.7 seconds into the next card, ahead of time.
        CancelInvoke();
        continueBtn.Interactable = false;
        // Read before Draw lowers it, so the card about to appear is included: 3, 2, 1, then 0 at
        // the end.
        boxCount.Text = $"{Box.DrawsLeft}";
        bg_img.SetActive(false);
        animLight.DestroyChildren();
        animLightTwo.DestroyChildren();

        shown = Box.Draw();
        Tips.SetActive(shown is null);
        content.Node.SetActive(shown is not null);
        continueBtn.SetActive(shown is not null);
        if (shown is not null)
        {
            Reveal(shown);
        }
    }

    private void Reveal(BoxDraw draw)
    {
        animBox.Play(BoxClips[Box.CurrentBoxRewardId]);
        boxRewardContent.Show(draw);
        content.Play(CardClip);
        AudioManager.Instance.PlaySFX(box2);
        GetLight(draw.Rarity);

        BoxRewardContent entry = summaryItem();
        entry.Show(draw);
        contTips.AddChild(entry.Node);
        Invoke(SetCouldClick, ContinueDelay);
    }

    private void GetLight(MODEL_RARITY rarity)
    {
        // The rarity is used as an index, so lights needs an entry for each value that a draw can
        // carry, including the NUll of coins.
        animLight.AddChild(lights[(int)rarity].Behind());
        animLightTwo.AddChild(lights[(int)rarity].InFront());
        Invoke(GuangLight, GlowDelay);
    }

    private void SetCouldClick() => continueBtn.Interactable = true;

    private void GuangLight() => bg_img.SetActive(true);
}
