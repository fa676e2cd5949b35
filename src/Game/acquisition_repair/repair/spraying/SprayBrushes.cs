using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// The brushes that a spraying tool carries: grown with the camera's distance from the car, taking turns, and dabbed where the
/// spray lands.
/// </summary>
internal sealed class SprayBrushes
{
    private const float ReachBehindFittings = 0.5f;

    /// <summary>A brush that paints every other frame flows twice as fast, which changes a fully covered texel just as much.</summary>
    private const float TurnFlow = 2;

    private readonly Stamper stamper;
    private readonly float radius;
    private readonly float setDistance;
    private readonly float flow;
    private readonly Brush[] all;
    private readonly (Brush Brush, float Radius, Vector3 Scale)[] setSizes;
    private bool isColourFrame;

    /// <param name="setDistance">When above 0, the camera's distance from the car at which the brushes have their set size.</param>
    public SprayBrushes(Stamper stamper, float radius, float setDistance, float flow)
    {
        (this.stamper, this.radius, this.setDistance, this.flow) = (stamper, radius, setDistance, flow);
        all = [.. stamper.Node.GetAll<Brush>()];
        setSizes = [.. all.Select(brush => (brush, (brush as SphereBrush)?.Radius ?? 0, (brush as DecalBrush)?.Scale ?? Vector3.Zero))];
    }

    /// <summary>The brush that paints the colour, by which the step is measured.</summary>
    public Brush Colour => all.First(brush => brush.Group == PaintLayers.MainGroup);

    /// <summary>How far the brushes reach round the point that the spray lands on, at their present size.</summary>
    public float Reach { get; private set; }

    /// <summary>
    /// The camera stands further back from a bigger car, and the brushes grow with it, so that a sweep covers as much of every car.
    /// </summary>
    public void FitTo(float cameraDistance)
    {
        float grown = setDistance > 0 ? cameraDistance / setDistance : 1;
        Reach = radius * grown;
        foreach ((Brush brush, float set, Vector3 scale) in setSizes)
        {
            switch (brush)
            {
                case SphereBrush sphere:
                    sphere.Radius = set * grown;
                    break;
                case DecalBrush decal:
                    decal.Scale = scale * grown;
                    break;
            }
        }
    }

    /// <summary>
    /// The colour brush and the finish brushes (relief and metal) take turns, a frame each at twice the flow: the surface changes
    /// as fast, and no frame has to do all the painting. Out of turn, every brush is on.
    /// </summary>
    public void TakeTurns(bool inTurn)
    {
        isColourFrame = inTurn && !isColourFrame;
        foreach (Brush brush in all)
        {
            brush.Enabled = !inTurn || (brush.Group == PaintLayers.MainGroup) == isColourFrame;
        }
    }

    /// <summary>
    /// Paints where the spray lands. The spray also gets round a spare wheel or a roof rack, to the panel that the step is measured
    /// on; a panel that lies well within the brush's reach has been painted with the fitting, and is not painted twice.
    /// </summary>
    public void Dab(Ray sight, RayHit hit, MeshRenderer panel)
    {
        Quaternion along = Rotations.Look(sight.Direction);
        TakeTurns(true);
        stamper.StampAt(hit.Point, along, 1 - MathF.Exp(-flow * Clock.DeltaTime * TurnFlow));
        if (hit.Node != panel.Node && Raycaster.Cast(sight, panel, out RayHit behind, hit.Distance + ReachBehindFittings)
            && behind.Distance - hit.Distance > Reach / 2)
        {
            stamper.StampAt(behind.Point, along);
        }
    }
}
