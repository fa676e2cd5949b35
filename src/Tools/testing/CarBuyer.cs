using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.AcquisitionRepair.Offers.Panel;
using Forecourt.Game.AcquisitionRepair.Picker;

namespace Forecourt.Tools.Testing;

/// <summary>The pointer's way from the town to a bought car: pick a model, look at an offer, inspect it, buy it.</summary>
public sealed class CarBuyer(TestGame game)
{
    public CollectCarView Picker => game.Find<CollectCarView>();

    /// <summary>The picker's card of the model in view.</summary>
    public LevelMainImageItem Card =>
        Picker.flipPageCircularScrollView.CellAt(Picker.currentChooseLevelIndex)!.Require<LevelMainImageItem>();

    public AcquisitionCarManager Lot => game.Find<AcquisitionCarManager>();

    public SceneCollectCarView Panel => game.Find<SceneCollectCarView>();

    /// <summary>
    /// The whole way, from the main screen or the picker to the repair room. It inspects until it finds a sound car, which costs an
    /// advertisement after a lemon. The player must be able to afford and keep the model.
    /// </summary>
    public AcquisitionCar Acquire(int model, bool useFullStarCard = false)
    {
        Visit(model, useFullStarCard);
        AcquisitionCar car = LookAt(0);
        for (Inspect(); car.discard; Inspect())
        {
            car = LookAt(car.myIndex + 1);
        }

        Buy();
        return car;
    }

    /// <summary>Opens the picker if need be, and turns to a model's poster.</summary>
    public void Pick(int model)
    {
        if (game.TopView != UI_TYPE.CollectCarView)
        {
            game.Tap("Get a car");
        }

        LevelItem item = Stage.FindAll<LevelItem>().First(level => level.myLevelIndex == model);
        if (item.levelButton.Interactable)
        {
            game.Tap(item.levelButton);
        }

        while (Picker.currentChooseLevelIndex < model)
        {
            game.Tap(Picker.nextPageButton);
        }

        game.Until(() => Picker.flipPageCircularScrollView.CellAt(model) is { } cell
            && MathF.Abs(cell.ScreenCenter().X - Screen.Size.X / 2) < 1);
    }

    /// <summary>Picks a model, unlocks it if an advertisement guards it, and goes to its lot.</summary>
    public void Visit(int model, bool useFullStarCard = false)
    {
        Pick(model);
        if (Card.recycleLockButton.IsRunning)
        {
            TakeReward(Card.recycleLockButton);
        }

        game.Tap(Card.recycleButton);
        if (game.TopView == UI_TYPE.FullStarCardView)
        {
            game.Tap(useFullStarCard ? "Use a card" : "Not this time");
        }

        game.Until(() => GlobalDataManager.Instance.HasShowSceneCollectCarView && !game.IsInputBlocked);
    }

    /// <summary>Goes to the car at a place of the row, from 0: by a tap in the overview, and by the arrows from another car.</summary>
    public AcquisitionCar LookAt(int place)
    {
        AcquisitionCar car = Lot.cars[place];
        if (!IsAtACar)
        {
            game.Tap(car);
            game.Until(() => IsAtACar);
        }

        while (Lot.currentAcquisitionCar != car)
        {
            Button arrow = Lot.currentAcquisitionCar.myIndex < place ? Panel.previousButton : Panel.nextButton;
            game.Until(() => arrow.IsRunning);
            game.Tap(arrow);
            game.Until(() => IsAtACar);
        }

        return car;
    }

    /// <summary>Inspects the car in view, and waits until its report has named the price.</summary>
    public void Inspect()
    {
        if (Panel.freeCheckButton.IsRunning)
        {
            game.Tap(Panel.freeCheckButton);
        }
        else
        {
            TakeReward(Panel.playAdCheckButton);
        }

        game.Until(() => Panel.previousButton.IsRunning || Panel.nextButton.IsRunning);
    }

    /// <summary>Buys the car in view and goes on to the repair room. With a lemon that was not inspected it stays on the lot.</summary>
    public void Buy()
    {
        AcquisitionCar car = Lot.currentAcquisitionCar;
        bool wasInspected = car.hasChecked;
        game.Tap(Panel.noBargainBuyButton);
        if (!wasInspected && !car.discard)
        {
            game.Tap(Panel.repairButton);
        }
    }

    /// <summary>Taps a reward button, and sits through its advertisement if it shows one.</summary>
    public void TakeReward(Component button)
    {
        game.Tap(button);
        if (game.IsAdShowing)
        {
            game.WatchAd();
        }
    }

    private bool IsAtACar => Panel.noBargainBuyButton.IsRunning || Panel.discardSeeMoreButton.IsRunning;
}
