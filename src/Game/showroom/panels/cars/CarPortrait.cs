using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>A car's picture on the colour of its rarity, with the rarity's letter.</summary>
public sealed class CarPortrait : Component
{
    private const string CommonRarity = "D";

    private static readonly string[] RarityLetters = ["A", "B", "C", "D", "S"];

    public Image background = null!;
    public Dictionary<string, Sprite> backgrounds = [];
    public RarityLetter rarity = null!;

    /// <summary>Shows the car's own thumbnail.</summary>
    public Image thumbnail = null!;

    public void Show(CarBaseInfo car)
    {
        string grade = car.GetRarity();
        rarity.Show(grade);
        background.Sprite = backgrounds[Array.Find(RarityLetters, grade.Contains) ?? CommonRarity];
        thumbnail.Sprite = ScreenShotManager.Instance.GetPicture(car);
    }
}
