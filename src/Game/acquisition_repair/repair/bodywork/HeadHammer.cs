using Forecourt.Engine.Particles;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>Knocks the broken front loose, and then sends for the new one.</summary>
public sealed class HeadHammer : MouseMoveObject
{
    private const float KnockInterval = 0.6f;
    private const float SwingTime = 0.28f;
    private const float SwingAngle = 60;
    /// <summary>The hand pointer's swipe ends on the front.</summary>
    private const float GuideBelow = 300;
    private const int RepairsWithGuide = 3;
    private static readonly Vector2 Reach = new(0.27f, 0.05f);

    /// <summary>Played at each knock.</summary>
    public ParticleSystem sparks = null!;

    /// <summary>The middle of the mallet's striking face, which comes down on the finger's point at each knock.</summary>
    public Node face = null!;

    private Routine? hammering;
    private Tween? swing;
    private int rotateCount = 1;
    private bool hasFinished;

    private bool fixing => hammering is { IsRunning: true };

    private bool IsLoose => rotateCount > RepairCarDataConfig.MaxHeadHammerRotateCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        (depth, damping, headHammer) = (2.3f, 50, true);

        // The mallet swings about its grip, where the tool's node is; at the bottom of the swing its face is over the finger.
        offset = Vector3.Transform(face.Position - Node.Position, Rotations.About(Vector3.UnitX, -SwingAngle));
        entryScreenPos = new Vector3(Screen.Width / 2, Screen.Height / 5, 0);
    }

    protected override void OnEnable()
    {
        Node.Position = camera.ScreenToWorld(new Vector2(Screen.Width / 2, 0), depth);
        tween = Node.MoveTo(GetReturnPos(), 0.2f);
        ShowWayUp(0);
        SetFrontOutLine();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.WasPressed && CarsRepaired > RepairsWithGuide)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
        }

        if (Pointer.WasPressed || Pointer.WasReleased)
        {
            hammering?.Stop();
        }

        if (Pointer.IsHeld && !touchUI && !hasFinished && !fixing && GetIfInArea())
        {
            hammering = StartRoutine(RotateFix());
        }
    }

    private static void ShowWayUp(float x) => GuideFrom(OnScreen(Car.frontPos) + new Vector2(x, -GuideBelow), RepairStepGuideType.DownToUp);

    /// <summary>The outline frames the front itself, where the player is to knock.</summary>
    private static void SetFrontOutLine() => Mark(Element("FrontOutline"), OnScreen(Car.frontPos));

    private bool GetIfInArea() => IsWithin(camera.ScreenToViewport(Pointer.Position), camera.WorldToViewport(Car.frontPos).XY(), Reach);

    private IEnumerable<Pause> RotateFix()
    {
        while (GetIfInArea() && !IsLoose)
        {
            // However fast the clicks come, one swing ends before the next begins: exactly four knocks land.
            if (swing is not { IsPlaying: true })
            {
                swing = new Sequence(Node)
                    .Append(Node.RotateBy(Vector3.UnitX, -SwingAngle, SwingTime).Ease(Easing.InCubic).Then(Knock))
                    .Append(Node.RotateBy(Vector3.UnitX, SwingAngle, SwingTime).Ease(Easing.InOutCubic))
                    .Then(FinishFix);
            }

            yield return Pause.For(KnockInterval);
        }
    }

    private void Knock()
    {
        Play(Sounds.headKnock);
        sparks.Play();
        HitBreakFront();
        rotateCount++;
        Hub.SetProgress(rotateCount * 0.5f / (RepairCarDataConfig.MaxHeadHammerRotateCount + 1));
    }

    private void HitBreakFront()
    {
        Node front = Car.BreakFront!, panel = front.Child(0).Child(0);
        (float left, float right) = camera.WorldToViewport(Node.Position).X < 0.5f
            ? (RepairCarDataConfig.HeadMoveDownNotHitAngle, RepairCarDataConfig.HeadMoveDownHitAngle)
            : (RepairCarDataConfig.HeadMoveDownHitAngle, RepairCarDataConfig.HeadMoveDownNotHitAngle);
        front.RotateAround(panel.Child("LeftRotatePoint").Position, Vector3.UnitZ, left);
        front.RotateAround(panel.Child("RightRotatePoint").Position, Vector3.UnitZ, -right);
        front.Position += Vector3.UnitY * RepairCarDataConfig.HeadMoveUpDistance;
    }

    private void FinishFix()
    {
        if (!IsLoose || hasFinished)
        {
            return;
        }

        (hasFinished, canMove) = (true, false);
        Play(Sounds.downHead);
        Car.BreakFront!.MoveBy(Vector3.UnitX * 5, 0.8f).OwnedBy(this).Then(BringNewFront);
        Node.SetActive(false);
    }

    private static void BringNewFront()
    {
        SetFrontOutLine();
        Car.MoveInTheFront(FixPartsManager.Instance.frontPos.Position).Then(() =>
        {
            Car.FineFront.Add<CarFront>().SetFrontPos(Car.frontPos);
            if (CarsRepaired < RepairsWithGuide)
            {
                ShowWayUp(0);
            }
        });
    }
}
