using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// Dresses a button by what its price is paid with: coins (or cards), or diamonds. When the price of the same thing turns to
/// diamonds, the button takes the diamond look with a pop and ignores taps for a moment, so that the taps the player meant for
/// the old price spend no diamonds.
/// </summary>
public sealed class PaymentLook : Component
{
    /// <summary>How long a button ignores taps after its price has turned to diamonds.</summary>
    public const float PauseSeconds = 1;

    private const float PopScale = 1.15f;
    private const float PopSeconds = 0.15f;

    private ButtonClick button = null!;
    private Image face = null!;
    private Sprite usualLook = null!;
    private Sprite diamondLook = null!;
    private object? subject;
    private bool hasShown;

    /// <summary>Whether the price on show is in diamonds.</summary>
    public bool InDiamonds { get; private set; }

    /// <summary>Set up by the layout; a button that is not interactable keeps the theme's disabled look.</summary>
    public void Attach(ButtonClick target, Image buttonFace, Sprite usual, Sprite diamonds)
    {
        (button, face, usualLook, diamondLook) = (target, buttonFace, usual, diamonds);
        button.InteractableChanged += _ => Dress();
    }

    /// <param name="paidFor">What the price buys, such as a slot; a price for something else is a new price, not a change.</param>
    public void Show(object paidFor, bool inDiamonds)
    {
        bool turned = hasShown && Equals(subject, paidFor) && inDiamonds && !InDiamonds;
        (subject, InDiamonds, hasShown) = (paidFor, inDiamonds, true);
        Dress();
        if (turned)
        {
            button.HoldOff(PauseSeconds);
            new Sequence(face.Node).Append(face.Node.ScaleTo(PopScale, PopSeconds)).Append(face.Node.ScaleTo(1, PopSeconds));
        }
    }

    private void Dress()
    {
        if (button.Interactable)
        {
            face.Sprite = InDiamonds ? diamondLook : usualLook;
        }
    }
}
