using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>One worn copy of a model that is for sale on the lot. How it is drawn has a file of its own.</summary>
public sealed partial class AcquisitionCar : Component, IObjectTapHandler
{
    /// <summary>The place in the row of the only car that the first lesson lets the player tap.</summary>
    internal const int TutorialLemon = 1;

    public readonly CarBaseInfo MyBaseInfo = new();
    public readonly RepairInfo MyRepairInfo = new();

    /// <summary>What each fault takes off the asking price, in repair order.</summary>
    public readonly List<float> bargainPriceList = [];

    public ulong askingPrice;

    /// <summary>The haggled price, which an inspection reveals.</summary>
    public ulong handPrice;

    public bool hasChecked;

    /// <summary>It is a lemon.</summary>
    public bool discard;

    /// <summary>Its place in the row, from 0.</summary>
    public int myIndex;

    /// <summary>Its place in the row, from 1.</summary>
    public int index => myIndex + 1;

    /// <summary>What buying it costs as things stand.</summary>
    public ulong Price => hasChecked ? handPrice : askingPrice;

    public bool HasFiveStars => MyBaseInfo.StarLevel == CarBaseInfo.FiveStars;

    public CarBase carBase => field ??= Node.Require<CarBase>();

    /// <summary>Readies a model that stands in its bay. A tap on any part of it, or on its price tag, is a tap on the car.</summary>
    public void PrepareModel()
    {
        carBase.Init();
        Collider whole = Node.Require<Collider>();
        foreach (Collider part in Node.GetAllInChildren<Collider>())
        {
            part.Enabled = part == whole;
        }

        var tag = new BoxCollider { Size = new Vector3(((RectNode)carBase.myPriceText.Node.Parent!).Size, 1) };
        tag.Tapped += () =>
        {
            if (whole.Enabled)
            {
                OnTap();
            }
        };
        carBase.pricePos.Add(tag);
        carBase.pricePos.Add<PriceTagFacing>();
    }

    /// <summary>Puts the colour, the damage and the asking price on the model.</summary>
    public void SetShowState()
    {
        carBase.SetColor(MyBaseInfo.ColorIndex, Model.FrontChangeColor);
        carBase.ShowBreakFront(showFine: !MyRepairInfo.HasFault(REPAIR_TYPE.HEAD));
        carBase.ShowGlassGroup(showBreak: MyRepairInfo.HasFault(REPAIR_TYPE.WINDOW));
        carBase.ShowOldWheelsGroup(showOld: MyRepairInfo.HasFault(REPAIR_TYPE.WHEEL), finishStep: false);
        foreach (REPAIR_TYPE type in MyRepairInfo.Steps())
        {
            ShowOnPaintwork(type, MyRepairInfo.RepairSteps[(int)type]);
        }

        carBase.ShowMyPrice(askingPrice);
    }

    public void OnTap()
    {
        GuideManager guide = GuideManager.Instance;
        // A lot reached before the buying lesson began, by a road that the tutorial did not point at, must not be a dead end.
        bool lessonAllows = !guide.GetBoolOne("A_7") || (guide.GetBoolOne("B_1") && (guide.GetBoolOne("C_1") || myIndex == TutorialLemon));
        if (!GlobalDataManager.Instance.HasShowSceneCollectCarView || !lessonAllows)
        {
            return;
        }

        if (guide.GetBool("E_2", "E_4"))
        {
            guide.DelBoolGuide("E_3");
            guide.GuideRefore(GUIDE_TYPE.E, 4);
            OfferEvents.Send(EEvent.GUIDE_ARROW_BUTTON, index);
        }

        OfferEvents.Send(EEvent.SHOW_COLLECT_GUIDE_AREA, false);
        AcquisitionCarManager.Instance.ClickAcquisitionCar(this);
    }

    private void ShowOnPaintwork(REPAIR_TYPE type, int[] fault)
    {
        (int variant, int position) = (fault[0], fault[1]);
        switch (type)
        {
            case REPAIR_TYPE.FOAM:
                carBase.ShowDirty(variant);
                break;
            case REPAIR_TYPE.SHEET_METAL:
                carBase.ShowSheetMetal(MyBaseInfo.CarBaseId - 1, position);
                break;
            case REPAIR_TYPE.RUST:
                carBase.ShowRust(variant, position);
                break;
        }
    }
}
