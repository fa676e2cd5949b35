namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>The picture side of a model's card: the poster with the name, the type and the rarity on it.</summary>
public sealed class PosterFace : Component
{
    /// <summary>A card that only flies past never has its poster drawn.</summary>
    private const float PosterDelay = 0.08f;

    /// <summary>The models whose names are printed dark, and whose posters so need a light ground.</summary>
    public static readonly IReadOnlyList<int> LightPosters = [3, 10, 11, 15, 18, 25, 26];

    public Image MainImage = null!;
    public Label CarNameText = null!;
    public Label CarTypeText = null!;
    public Image carTypeIcon = null!;
    public Image MainBg = null!;
    public Image rarityBg = null!;
    public RarityLetter rarityImage = null!;
    public Node lockMark = null!;
    public Color carNameTextDarkColor;
    public Color lockedRarityColor;

    /// <summary>By <see cref="CAR_TYPE"/>.</summary>
    public Color[] mainBgColor = [];

    /// <summary>The model that the poster is of, or soon will be.</summary>
    public int Level { get; private set; }

    public void Show(CarInfoObjet model, bool locked)
    {
        bool isDark = LightPosters.Contains(model.CarID);
        CarNameText.Text = $"Car_name_{model.CarID}".Translation();
        CarNameText.Color = isDark ? carNameTextDarkColor : Color.White;
        CarNameText.OutlineColor = CarNameText.ShadowColor = isDark ? Color.White : carNameTextDarkColor;
        CarTypeText.Text = $"scene_name_{(int)model.CarType + 1}".Translation();
        carTypeIcon.Sprite = Sprites.Get($"{model.CarType}");
        MainBg.Color = mainBgColor[(int)model.CarType];
        rarityImage.Show(model.Rarity);
        rarityImage.label.Color = locked ? lockedRarityColor : rarityImage.label.Color;
        MainImage.Grey = rarityBg.Grey = locked;
        lockMark.SetActive(locked);

        MainImage.Enabled &= Level == model.CarID;
        Level = model.CarID;
        CancelInvoke();
        Invoke(ChangeMainImage, PosterDelay);
    }

    private static Sprite GetTexture(int level) => Sprites.Find($"Poster_{level}") ?? Sprites.Get("Poster_1");

    private void ChangeMainImage() => (MainImage.Sprite, MainImage.Enabled) = (GetTexture(Level), true);
}
