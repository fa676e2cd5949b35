using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Gallery;

namespace Forecourt.Tests.Tools;

/// <summary>Moments of play where something used to be drawn over words that the player needs.</summary>
public sealed class CoveredWordsTests
{
    [Theory]
    [InlineData("MenuView-bus")] // the offers over a car's income, once the camera has flown to the bus stop
    [InlineData("town-offers")] // the boost and the offers at the screen's sides over the Sedan Court's and the Sports Gallery's tags
    [InlineData("town-gate")] // the boost over the tag of a car at the screen's left edge
    [InlineData("SceneCollectCarView-five-stars")] // the five-star stamp over the report
    [InlineData("people-visiting")] // a guest's mood over what another pays
    [InlineData("repair-tint")] // the tints over the hint of the smashing
    [InlineData("SceneRefitView-locked")] // the lock over the parts that it hides
    public void NothingIsDrawnOverTheWords(string moment)
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == moment);

        Assert.Empty(shot.Visit(renderer: null, () => ScreenAudit.Covered().ToList()));
    }

    [Theory]
    [InlineData("FinanceView-ceiling")] // the coins at their ceiling, 309 digits, under the diamonds' plus
    [InlineData("MoneyUpView")] // the claim button's words under the grey face that stands in for it
    public void NoWordsLieUnderAButton(string moment)
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == moment);

        Assert.Empty(shot.Visit(renderer: null, () => ScreenAudit.Faults().ToList()));
    }

    /// <summary>Another layer's piece drawn over a tag of the world hides it: here the tutorial's pill, put over the car's price on the lot.</summary>
    [Fact]
    public void APieceOfAnotherLayerOverThePriceTagIsFound()
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == "SceneCollectCarView-car");

        List<string> covers = shot.Visit(renderer: null, () =>
        {
            var overlay = GuideManager.Instance.Guide.Require<MaskView>();
            overlay.Node.SetActive(true);
            Array.ForEach([overlay.Img_Guide, overlay.Img_Guide2, overlay.Img_Guide3, (Component)overlay.btn_Img, overlay.guide_Person],
                part => part.SetActive(false));
            RectNode pill = overlay.Node.Descendants().OfType<RectNode>()
                .First(node => node.Get<Label>() is { PlainText: "Skip tutorial" }).Parent as RectNode ?? throw new InvalidOperationException();
            Label price = Stage.Find<AcquisitionCarManager>()!.currentAcquisitionCar.carBase.myPriceText;
            pill.AnchoredPosition += price.RectNode.ScreenCenter() - pill.ScreenCenter();
            return ScreenAudit.Covered().ToList();
        });

        Assert.Contains(covers, cover => cover.Contains("PriceText") && cover.Contains("MaskView"));
    }

    [Theory]
    [InlineData("CarModelView")] // a host's level over the chin of the host's picture
    [InlineData("ShowroomInfoView-hosts")]
    [InlineData("CarModelDetailsView")]
    [InlineData("BoxRewardView")]
    [InlineData("BoxRewardView-top-level")]
    [InlineData("BoxRewardView-summary")]
    [InlineData("CarModelView-maxed")]
    [InlineData("CarModelView-late_2")] // "Lv 3" over the chin of a host who wears a crown, whose face sits lower in the picture
    public void NoWordsLieOverAFace(string moment)
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == moment);

        Assert.Empty(shot.Visit(renderer: null, () => ScreenAudit.OverFaces().ToList()));
    }

    [Theory]
    [InlineData("CollectCarView-locked")] // the lock of the chapter beside the screen's edge, as "LV 8 Unloc"
    [InlineData("SceneRefitView-truck")] // the price of the last part in the row
    public void NoRowOfWordsEndsAtTheEdgeOfTheScreen(string moment)
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == moment);

        Assert.DoesNotContain(shot.Visit(renderer: null, () => ScreenAudit.Faults().ToList()), fault => fault.Contains("runs off the screen"));
    }
}
