/*
 * Splits an amount of coins among icons that fly one after another from a start position to a
 * target node. FlyCoin reuses hidden children, creates the icons that are missing and starts a
 * flight for each through PlayFly. On landing, an icon is hidden, which puts it back in the pool,
 * its share goes to UserManager, and the target bumps. The counter thus rises step by step, after
 * FlyCoin has returned.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Platform.Backend;

namespace Forecourt.Game.Platform.Widgets;

/// <summary>
/// Flies coins to a target and credits the platform layer's own counter as each arrives. Its children are its pool of icons.
/// </summary>
public sealed class FlyCoinController : SdkSceneSingleton<FlyCoinController>
{
    private const float FlightSeconds = 0.5f;
    private const float SecondsBetweenCoins = 0.1f;
    private const float BumpSeconds = 0.1f;
    private const float BumpScale = 0.2f;

    public Sprite coinSprite = null!;

    public void FlyCoin(Vector3 startPosition, Node end, int addCoins, int flyCount)
    {
        Node.SetActive(true);
        // Each icon carries at least one coin: 3 coins with a flyCount of 10 make 3 icons. With no
        // coins there are no icons, and the division by flyCount below is not reached.
        flyCount = Math.Min(flyCount, addCoins);
        List<Node> coins = [.. Node.Children.Where(icon => !icon.ActiveSelf).Take(flyCount)];
        while (coins.Count < flyCount)
        {
            coins.Add(CreateCoin());
        }

        Vector3 originScale = end.LocalScale;
        for (int i = 0; i < coins.Count; i++)
        {
            coins[i].SetActive(true);
            coins[i].Position = startPosition;
            // The last icon takes what integer division leaves over: 10 coins on 3 icons land as
            // 3, 3 and 4.
            int remainder = i == coins.Count - 1 ? addCoins % flyCount : 0;
            PlayFly(coins[i], i, coins.Count, originScale, addCoins / flyCount + remainder, end);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SetActive(false);
    }

    private static void PlayFly(Node coin, int index, int childCount, Vector3 originScale, int addCount, Node end) =>
        coin.MoveTo(end.Position, FlightSeconds).Ease(Easing.OutSine).Delay(index * SecondsBetweenCoins).Then(() =>
        {
            coin.SetActive(false);
            UserManager.AddCoin(addCount);
            ShowCoinAnimation(end, originScale, last: index == childCount - 1);
            Log.Debug($"FlyCoin {index} Add {addCount}");
        });

    private static void ShowCoinAnimation(Node end, Vector3 originScale, bool last)
    {
        // The added scale climbs from 0 to BumpScale at part 0.5 and falls back to 0 at part 1.
        Tween bump = Tween
            .Run(end, BumpSeconds, part => end.LocalScale = originScale + new Vector3(BumpScale * (1 - MathF.Abs(2 * part - 1))))
            .Ease(Easing.InCubic);
        if (last)
        {
            bump.Then(() => end.LocalScale = originScale);
        }
    }

    private RectNode CreateCoin()
    {
        RectNode coin = Node.AddChild(new RectNode("Coin"));
        coin.Add(new Image { Sprite = coinSprite, Tappable = false }).SetNativeSize();
        return coin;
    }
}
