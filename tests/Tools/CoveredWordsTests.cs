using Forecourt.Tools.Gallery;

namespace Forecourt.Tests.Tools;

/// <summary>Moments of play where something used to be drawn over words that the player needs.</summary>
public sealed class CoveredWordsTests
{
    [Theory]
    [InlineData("MenuView-bus")] // the offers over a car's income, once the camera has flown to the bus stop
    [InlineData("SceneCollectCarView-five-stars")] // the five-star stamp over the report
    [InlineData("people-visiting")] // a guest's mood over what another pays
    [InlineData("repair-tint")] // the tints over the hint of the smashing
    [InlineData("SceneRefitView-locked")] // the lock over the parts that it hides
    public void NothingIsDrawnOverTheWords(string moment)
    {
        GameShot shot = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Single(shot => shot.Name == moment);

        Assert.Empty(shot.Visit(renderer: null, () => ScreenAudit.Covered().ToList()));
    }
}
