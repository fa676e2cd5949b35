using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform;

namespace Forecourt.Game.Framework.UI.Settings;

/// <summary>One switch of the settings. A change holds at once, and reaches the disk with the next save.</summary>
public sealed class SettingItem : Component
{
    private const float KnobTravel = 60;
    private const float KnobSeconds = 0.1f;

    public SETTING_TYPE type;
    public Toggle toggle = null!;
    public Image toggleSlider = null!;
    public Sprite closeSprite = null!;
    public Sprite openSprite = null!;

    private static Dictionary<SETTING_TYPE, bool> SettingData => GlobalDataManager.Instance.StorageData.StorageGameData.SettingData;

    protected override void OnStart()
    {
        toggle.IsOn = SettingData.GetValueOrDefault(type);
        toggle.Changed += OnToggle;
        Refresh().Forget();
    }

    private void OnToggle(bool isOn)
    {
        // The switch is still stored with the game; here it changes nothing, and the player is told so.
        if (type == SETTING_TYPE.VIBRATION && !Device.IsMobile)
        {
            Unavailable.Say("Vibration", "setting_no_vibration");
        }

        Refresh().Forget();
    }

    private async Task Refresh()
    {
        SettingData[type] = toggle.IsOn;
        EventManager.Instance.SendEvent(EEvent.SETTING_TYPE_CHANGE, type, toggle.IsOn);
        Tween move = toggleSlider.Node.LocalMoveTo(Axis.X, toggle.IsOn ? KnobTravel : -KnobTravel, KnobSeconds);
        await InputBlock.Instance.ExecuteTask(move.Task);
        toggleSlider.Sprite = toggle.IsOn ? openSprite : closeSprite;
    }
}
