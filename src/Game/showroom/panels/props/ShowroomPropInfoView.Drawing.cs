/*
 * Fills the details card for the showroom and prop index that Refresh stores, so a showroom must
 * be set before OnRefresh runs. OnRefresh sets the name, pictures and visible parts first and ends
 * early for a locked prop. Otherwise RefreshLevelData reads the price and effect of the next
 * level, and RefreshCar describes the car if the prop is a slot. LevelUp runs OnRefresh again
 * after a purchase, while a change of the revenue rate runs RefreshCar alone.
 */
using Forecourt.Game.Showroom.Panels.Cars;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Props;

// The words and pictures of the selected prop.
public sealed partial class ShowroomPropInfoView
{
    public Image icon = null!;
    public Image largeIcon = null!;
    public Slider levelBar = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label levelUpText = null!;
    public Label effectText = null!;
    public Label lockTipText = null!;
    public Label descriptionText = null!;
    public Node lockedObj = null!;
    public Node unlockedObj = null!;
    public Node descriptionObj = null!;

    // The car on a slot
    public Node carInfoObj = null!;
    public Node carShowObj = null!;
    public CarPortrait carPortrait = null!;
    public CarStar carStar = null!;
    public Label carNameText = null!;
    public Label carEarnText = null!;
    public Button changeCarButton = null!;
    public Flasher changeCarFlasher = null!;
    public Image changeCarIcon = null!;
    public Label changeCarText = null!;
    public Sprite addCarSprite = null!;
    public Sprite replaceCarSprite = null!;
    public Sprite lockCarSprite = null!;
    public Node redPoint = null!;

    /// <summary>
    /// Both numbers in the key count from one: car type 0 with prop index 2 gives scene_1_3.
    /// </summary>
    private string NameKey => $"scene_{(int)Showroom.CarType + 1}_{propIndex + 1}";

    private void OnRefresh()
    {
        ShowroomPropInfo prop = showroomPropInfo;
        bool isLocked = prop.State == PROP_STATE.LOCKED;
        nameText.Text = NameKey.Translation();
        // Slots share one description, whereas a piece of furniture has its own, such as
        // scene_1_3_tip.
        descriptionText.Text = (isParking ? "scene_parking_lock_tip" : $"{NameKey}_tip").Translation();
        icon.Sprite = largeIcon.Sprite = Configuration.GetPropIcon(Showroom.CarType, propIndex);
        icon.Grey = isLocked;
        lockedObj.SetActive(isLocked);
        unlockedObj.SetActive(!isLocked);
        // A prop that could be unlocked but is not bought has no bar yet, though its button is
        // shown, since that button buys its first level.
        levelBar.SetActive(prop.State == PROP_STATE.BUYED);
        levelUpButton.SetActive(!isLocked && !prop.GetIsFullLevel());
        carInfoObj.SetActive(!isLocked && isParking);
        descriptionObj.SetActive(isLocked || !isParking);
        if (isLocked)
        {
            ushort level = Configuration.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureExtentNeedLevel(Showroom.CarType, propIndex);
            lockTipText.Text = "scene_menu_tip_15".Translation(Showroom.CarType.AreaName(), level);
            // The level bar, level-up button and car card are already hidden for a locked prop, so
            // their contents are not worked out.
            return;
        }

        RefreshLevelData(prop);
        if (prop is ShowroomParkingInfo slot)
        {
            RefreshCar(slot);
        }
    }

    /// <summary>
    /// Stores the price and its currency before anything else, because CostsDiamonds, Evolves and
    /// the button's balance check read them, and LevelUp later charges the stored amount.
    /// </summary>
    private void RefreshLevelData(ShowroomPropInfo prop)
    {
        (levelUpNeedType, levelUpNeed) = Configuration.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(Showroom.CarType, prop.Level, propIndex);
        // The first match wins: a prop not bought yet gets common_tip_5 even if its price is in
        // diamonds, then comes a slot's diamond level, then an ordinary one.
        string verb = (prop.State != PROP_STATE.BUYED ? "common_tip_5" : Evolves ? "common_tip_6" : "common_tip_4").Translation();
        // The cast keeps the fraction: level 5 with a last level of 20 fills the bar to 0.25.
        levelBar.Value = (float)prop.Level / Configuration.ShowRoomLevelUpDataSo.GetLastLevel(Showroom.CarType, prop.IsSpecial);
        levelText.Text = prop.GetLevelString();
        levelUpText.Text = $"<size=36> {verb} </size> \r\n <sprite={(CostsDiamonds ? 1 : 0)}>  {levelUpNeed.ToShortString()}";
        effectText.Text = isParking ? SlotEffect(prop) : FurnitureEffect(prop);
        RefreshLevelUpButton();
    }

    /// <summary>
    /// A full slot shows its effect without a reward, and a level paid in diamonds shows a notice
    /// in place of both. This relies on the currency that RefreshLevelData has just stored.
    /// </summary>
    private string SlotEffect(ShowroomPropInfo prop)
    {
        string effect = Showroom.GetPropLevelUpEarningEffect(propIndex, onlyShowNext: false);
        return prop.GetIsFullLevel() ? effect
            : Evolves ? $"<size=36><color=#FFFF00>{"common_tip_7".Translation()}</color></size>"
            : $"{effect}           <sprite=2> +{NextExperience(prop)} ";
    }

    /// <summary>
    /// The full-level case comes first, so no reward is looked up for a level past the last one.
    /// </summary>
    private string FurnitureEffect(ShowroomPropInfo prop) =>
        prop.GetIsFullLevel() ? "extend_level_max_tip".Translation(prop.Level)
        : prop.IsSpecial ? $"add guest {Showroom.GetPropLevelUpAddNormalGuestCount()}        <sprite=2> +{NextExperience(prop)}"
        : $"{Showroom.GetPropLevelUpEarningEffect(propIndex, onlyShowNext: true)}        <sprite=2> +{NextExperience(prop)} ";

    /// <summary>What the level-up will pay, which is the experience of the level that it reaches.</summary>
    private uint NextExperience(ShowroomPropInfo prop) =>
        Configuration.ShowRoomLevelUpDataSo.GetPropLevelUpExpReward(Showroom.CarType, prop.Level + 1, propIndex);

    /// <summary>
    /// Both callers pass a slot that is not locked, but it may still be at level 0. That leaves
    /// three cases: not bought, bought and empty, and bought with a car.
    /// </summary>
    private void RefreshCar(ShowroomParkingInfo slot)
    {
        bool isBought = slot.Level != 0;
        CarBaseInfo? car = Showroom.GetParkedCar(propIndex);
        changeCarButton.Interactable = isBought;
        // The button flashes only for a bought slot without a car, to which one can be added.
        changeCarFlasher.IsFlash = isBought && car is null;
        changeCarIcon.Sprite = !isBought ? lockCarSprite : car is null ? addCarSprite : replaceCarSprite;
        changeCarText.Text = (car is null ? "slot_add_car" : "slot_change_car").Translation();
        redPoint.SetActive(isBought && GameData.GetCarportState(Showroom.CarType).HaveMoreEarnCar(slot.StopCarId));
        carEarnText.Text = "scene_menu_tip_17".Translation(Showroom.GetParkingEarningPreMinute(propIndex).ToShortString());
        // The translation applies to the fallback keys alone; a parked car's name is used as
        // CarName returns it.
        carNameText.Text = car?.CarName() ?? (isBought ? "Car_name_Empty" : "scene_menu_tip_16").Translation();
        carShowObj.SetActive(car is not null);
        // An empty slot has no star level, so -1 is passed in its place.
        carStar.RefreshStar(car?.StarLevel ?? -1);
        if (car is not null)
        {
            carPortrait.Show(car);
        }
    }
}
