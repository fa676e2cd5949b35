using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>The tests between choosing a model and seeing its offers. Each refusal tells the player what to do about it.</summary>
internal static class EntryGate
{
    private static GlobalDataManager Data => GlobalDataManager.Instance;

    /// <summary>Whether the workshop is free and the carport can take a car of this type.</summary>
    public static bool HasRoomFor(CAR_TYPE type)
    {
        if (Data.StorageData.RepairingCar.hasRepairingCar)
        {
            ReturnToRepair().Forget();
            return false;
        }

        if (!Data.GetIsOpenCarport(type))
        {
            EventManager.Instance.SendToast("picker_carport_closed".Translation());
            return false;
        }

        if (!Data.StorageData.CarportData.GetCouldCollectCarType(type))
        {
            Data.ShowCarType = (int)type;
            Open(UI_TYPE.RefitBuyingTipsView);
            return false;
        }

        return true;
    }

    /// <summary>Goes on to the lot if the coins cover the model's base price, by way of the five-star card when one is held.</summary>
    public static void GoRecycle(CarInfoObjet model, ushort chapter)
    {
        (Data.EntryCarBaseId, Data.EntryChapterIndex) = (model.CarID, chapter);
        if (!Data.StorageData.CoinBalance.CanDecrAmount(model.BaseSalePrice))
        {
            RefuseForCoins(model);
        }
        else if (Data.StorageData.CardInfo.GetFullStarCardAmount(model.CarID) > 0)
        {
            Open(UI_TYPE.FullStarCardView);
        }
        else
        {
            GoToLot(useFullStarCard: false);
        }
    }

    public static void GoToLot(bool useFullStarCard)
    {
        Data.UseFullStarCard = useFullStarCard;
        ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_COLLECT_CAR).Forget();
    }

    private static void RefuseForCoins(CarInfoObjet model)
    {
        if (GuideManager.Instance.GetBool("E_2", "E_2_3"))
        {
            GuideManager.Instance.GuideRefore(GUIDE_TYPE.E_2, 1);
        }
        else
        {
            Shortfall.Show(model.BaseSalePrice, onLot: false);
        }
    }

    // The toast waits for the curtain, behind which nobody would read it.
    private static async Task ReturnToRepair()
    {
        await ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_REPAIR_ROOM);
        EventManager.Instance.SendToast("picker_finish_repair".Translation());
    }

    private static void Open(UI_TYPE view) => GameUIManager.Instance.OnUIShow(view, UI_SHOW_TYPE.ADD_SHOW).Forget();
}
