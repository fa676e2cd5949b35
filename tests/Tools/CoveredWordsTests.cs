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
