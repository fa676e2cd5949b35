/*
 * Picks the point at which an interrupted tutorial goes on, by comparing finished steps with what
 * the player owns and has reached. Run tries the chapter rules in order and stops at the first
 * that returns true. A rule may first rewrite steps in the shared GuideState: Restart reopens them
 * and stops the chain, while GoOn finishes them and lets the next rule look, so later rules see
 * what earlier ones marked.
 */
using static Forecourt.Game.State.Data.Progression.GUIDE_TYPE;
using static Forecourt.Game.State.Data.Progression.GuideState;

namespace Forecourt.Game.State.Data.Progression;

/// <summary>The rules that resume the tutorial, one for each chapter. A rule returns true to resume in its chapter.</summary>
internal sealed class GuideResume(GuideState guide, GlobalDataManager game)
{
    private const int HostsLevel = ConstData.HOSTS_BUTTON_LEVEL;
    private const int RefitLevel = ConstData.REFIT_BUTTON_LEVEL;

    private StorageGameData Company => game.StorageData.StorageGameData;

    private bool OwnsCar => game.StorageData.CarportData.CheckHaveCar();

    private bool CanExtend => game.HaveCouldExtendArea(isFirst: false);

    /// <summary>
    /// The order matters, because || skips the remaining rules, and their changes to the steps,
    /// once one returns true.
    /// </summary>
    public void Run() =>
        _ = Welcome() || FirstPurchase() || FirstShow() || SecondPurchase() || FirstSale()
            || SecondShowroom() || FirstExtension() || FirstHost() || FirstRefit();

    private bool Welcome()
    {
        if (!Done("A_1"))
        {
            guide.guideCamera = true;
            return true;
        }

        // Returning true without Restart leaves the steps as they are.
        if (!Steps(A, 2, 4).All(Done))
        {
            return true;
        }

        return Done("A_7") ? GoOn(complete: Steps(A, 1, 7)) : Restart(Steps(A, 4, 7));
    }

    private bool FirstPurchase()
    {
        if (guide.IsBetween("A_7", "B_6"))
        {
            return Restart([.. Steps(B, 1, 5), .. Steps(A, 4, 7)]);
        }

        // GoOn returns false, so the rule gives false either way; the condition only decides
        // whether the steps are marked.
        return Company.HaveFixCarCount >= 1 && GoOn(complete: [.. Steps(B, 1, 7), "C_1"]);
    }

    private bool FirstShow()
    {
        bool carOnShow = game.GetShowRoomState(CAR_TYPE.TRUCK).GetHaveParkingCar().Contains(0);
        if (OwnsCar && !Done("D_5") && !carOnShow)
        {
            return Restart([.. Steps(D, 1, 6), "C_1"]);
        }

        if (OwnsCar && guide.IsBetween("D_4", "D_5"))
        {
            return true;
        }

        // D_6 is not shown again: it is marked finished, and the tutorial resumes after it.
        if (OwnsCar && guide.IsBetween("D_5", "D_6"))
        {
            guide.SetSteps(true, "D_6");
            return true;
        }

        if (OwnsCar && (guide.IsBetween("D_6", "D_7") || guide.IsBetween("D_7", "D_8") || guide.IsBetween("D_8", "D_9")))
        {
            return true;
        }

        return Done("D_9") && Done("C_1") && GoOn(complete: Steps(D, 1, 9));
    }

    private bool SecondPurchase()
    {
        // With E_7 finished and E_8 not, a car still in the repair room prevents the restart, and
        // the later rules are tried.
        if (guide.IsBetween("C_1", "E_7") || (guide.IsBetween("E_7", "E_8") && !game.StorageData.RepairingCar.hasRepairingCar))
        {
            return Restart([.. Steps(E, 1, 7), .. Steps(E_2, 1, 3)]);
        }

        return Done("E_8") && GoOn(complete: [.. Steps(E, 1, 8), .. Steps(E_2, 1, 3)]);
    }

    private bool FirstSale()
    {
        if (OwnsCar && Company.HaveFixCarCount >= 2 && !Done("F_5"))
        {
            // The flag is both the value and the choice of range: true finishes F_1 to F_6, false
            // reopens F_1 to F_4.
            guide.SetSteps(guide.flagThree, guide.flagThree ? Steps(F, 1, 6) : Steps(F, 1, 4));
            return true;
        }

        return Done("F_7") && GoOn(complete: Steps(F, 1, 5));
    }

    /// <summary>
    /// The condition of ?: is the whole &amp;&amp;, so GoOn is reached only when there is no
    /// restart, and it depends on G_3, not GG_3.
    /// </summary>
    private bool SecondShowroom() =>
        CanExtend && !Done("GG_3") ? Restart(Steps(GG, 1, 3)) : Done("G_3") && GoOn(complete: Steps(GG, 1, 3));

    private bool FirstExtension()
    {
        if (CanExtend && !Done("G_3"))
        {
            return Restart(Steps(G, 1, 5));
        }

        // Here G_3 is finished, so only G_3 and G_4 are repeated.
        if (CanExtend && !Done("G_4"))
        {
            return Restart(Steps(G, 3, 4));
        }

        return Done("G_4") && GoOn(complete: Steps(G, 1, 4));
    }

    private bool FirstHost() => Company.Level >= HostsLevel && !Done("H_3") && Restart(Steps(H, 1, 3));

    private bool FirstRefit()
    {
        if (Done("I_4"))
        {
            // From here on GetBoolGuide reports every step as finished.
            guide.showGuide = false;
            return false;
        }

        return game.HaveCouldRefitCar() && Company.Level >= RefitLevel && Restart(Steps(I, 1, 4));
    }

    private bool Done(string step) => guide.GetBoolGuide(step);

    /// <summary>Resumes here, with these steps to be done again.</summary>
    private bool Restart(IEnumerable<string> steps)
    {
        guide.SetSteps(false, steps);
        return true;
    }

    /// <summary>Leaves this chapter behind.</summary>
    private bool GoOn(IEnumerable<string> complete)
    {
        guide.SetSteps(true, complete);
        return false;
    }
}
