using Forecourt.Engine.Particles;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>Knocks the broken front loose, and then sends for the new one.</summary>
public sealed class HeadHammer : MouseMoveObject
{
    /// <summary>How far below the front a press counts, and a held finger, as shares of the screen's height.</summary>
    public const float PressBand = 0.1f, HoldBand = 0.2f;

    private const float KnockInterval = 0.6f;
    private const float SwingTime = 0.28f;
    private const float SwingAngle = 60;
    private const float OutlineDrop = 200;
    private const float UsualAspect = 0.46173579f;
    private const int RepairsWithGuide = 3;
    private static readonly Vector2 Reach = new(0.27f, 0.05f);

    /// <summary>Played at each knock.</summary>
    public ParticleSystem sparks = null!;

    private Routine? hammering;
    private Tween? swing;
    private int rotateCount = 1;
    private bool hasFinished;

    private static float screenFactor => Screen.Width / Screen.Height / UsualAspect;

    private bool fixing => hammering is { IsRunning: true };

    private bool IsLoose => rotateCount > RepairCarDataConfig.MaxHeadHammerRotateCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        (depth, damping, offset, headHammer) = (2.3f, 50, Vector3.UnitY * -0.15f, true);
        entryScreenPos = new Vector3(Screen.Width / 2, Screen.Height / 5, 0);
    }

    protected override void OnEnable()
    {
        Node.Position = camera.ScreenToWorld(new Vector2(Screen.Width / 2, 0), depth);
        tween = Node.MoveTo(GetReturnPos(), 0.2f);
        ShowWayUp(150);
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

        if (Pointer.IsHeld && !touchUI && !hasFinished && !fixing && GetIfInArea(Pointer.WasPressed))
        {
            hammering = StartRoutine(RotateFix(Pointer.WasPressed));
        }
    }

    private static void ShowWayUp(float x) => GuideFrom(OnScreen(Car.frontPos) + new Vector2(x, -500), RepairStepGuideType.DownToUp);

    private static void SetFrontOutLine() => Mark(Element("FrontOutline"), OnScreen(Car.frontPos) - Vector2.UnitY * OutlineDrop * screenFactor);

    private bool GetIfInArea(bool click)
    {
        Vector2 breakFrontViewPos = camera.WorldToViewport(Car.frontPos).XY();
        Vector2 band = breakFrontViewPos - Vector2.UnitY * (click ? PressBand : HoldBand) * screenFactor;
        return IsWithin(camera.ScreenToViewport(Pointer.Position), band, Reach);
    }

    private IEnumerable<Pause> RotateFix(bool click)
    {
        while (GetIfInArea(click) && !IsLoose)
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
