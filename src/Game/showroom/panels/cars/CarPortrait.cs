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

    /// <summary>Shows the icon of its model while it has no thumbnail.</summary>
    public Image icon = null!;

    public void Show(CarBaseInfo car)
    {
        string grade = car.GetRarity();
        rarity.Show(grade);
        background.Sprite = backgrounds[Array.Find(RarityLetters, grade.Contains) ?? CommonRarity];
        Texture? picture = ScreenShotManager.Instance.GetTexture(car.CarId);
        thumbnail.SetActive(picture is not null);
        icon.SetActive(picture is null);
        thumbnail.Sprite = picture is null ? null : Sprite.FromTexture(picture);
        icon.Sprite = ScreenShotManager.GetSprite(car.CarId);
    }
}
