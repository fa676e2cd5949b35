using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.Refit.Palettes;

/// <summary>Authoring: paints the model that it sits on, for a look at a colour before it goes into a palette.</summary>
public sealed class ChangeColor : Component
{
    public bool containFront;
    public Color CurrentColor = Color.White;

    public void Change() => SetBodyColor();

    public void SetBodyColor()
    {
        string[] names = containFront ? ["Body", "Cover", "Front"] : ["Body", "Cover"];
        foreach (string name in names)
        {
            CarBase.GetFinalChild(Node.Child($"CarAllBody/Paintable/{name}")).Get<MaterialCloner>()?.Current.Color = CurrentColor;
        }
    }
}
