/*
 * Launches saved games and checks the texts that name level 4 as the one at which the garage
 * opens: on the cards in the carport and in the guide reached through the settings.
 */
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Tests.Game.Showroom.Panels;

// Until the garage's button is on the main screen, the five-star car's card and the guide say when it comes.
public sealed class GarageLevelTests
{
    private const string Promise = "Refit at level 4";

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(4, true, false)]
    [InlineData(1, false, false)]
    public void AFiveStarCarsCardSaysAtWhichLevelTheGarageOpens(int level, bool inTutorial, bool isTold)
    {
        using var game = TestGame.Launch(Saves.Empty.WithLevel(level).WithRepairsDone(4).WithCar(1, CarBaseInfo.FiveStars).WithCar(2));
        // The flag has to be set before the tap, because the cards come up with the carport that
        // the tap opens.
        GuideManager.Instance.showGuide = inTutorial;
        game.Tap("Carport");

        // Two cars are in the save, so a count of one also proves that the second card does not
        // repeat the promise.
        Assert.Equal(isTold ? 1 : 0, game.Texts.Count(text => text == Promise));
    }

    [Fact]
    public void TheGuideSaysAtWhichLevelTheGarageOpens()
    {
        using var game = TestGame.Launch(Saves.Empty);
        game.Tap("gear");
        game.Tap("How to play");

        Assert.True(game.Sees("Its Refit button comes to the main screen at company level 4."));
    }
}
