using System.Text.Json.Serialization;
using Forecourt.Game.Platform;

namespace Forecourt.Game.State.Data.Progression;

/// <summary>The tutorial's chapters. A step's key is its chapter, "_" and its number.</summary>
public enum GUIDE_TYPE
{
    A,
    B,
    C,
    D,
    E,
    E_2,
    F,
    GG,
    G,
    H,
    I,
}

/// <summary>Which tutorial steps are finished.</summary>
public sealed class GuideState
{
    public Dictionary<string, bool> GuideStateDic = [];

    /// <summary>The step shown last was a person's dialogue.</summary>
    public bool flagThree;

    /// <summary>The tutorial is on in this run. While it is off, every step reads as finished.</summary>
    [JsonIgnore]
    public bool showGuide;

    /// <summary>A step wants the world camera locked.</summary>
    [JsonIgnore]
    public bool guideCamera;

    public static GuideState DefaultGuideState(GuideDataSo steps) =>
        new() { GuideStateDic = steps.GuideInfoObjets.Keys.ToDictionary(key => key, _ => false) };

    /// <summary>The keys of a run of steps of one chapter.</summary>
    public static IEnumerable<string> Steps(GUIDE_TYPE chapter, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(step => $"{chapter}_{step}");

    /// <summary>Whether a step is finished. One that this save has never heard of is.</summary>
    public bool GetBoolGuide(string key) => !showGuide || GuideStateDic.GetValueOrDefault(key, true);

    /// <summary>Whether one step is finished and the other is not.</summary>
    public bool IsBetween(string finished, string unfinished) => GetBoolGuide(finished) && !GetBoolGuide(unfinished);

    /// <summary>Finishes a step that the player has done.</summary>
    public void DelBoolGuide(string key)
    {
        GuideStateDic[key] = true;
        EventLogManager.EventLog($"Guide_Complete_{key}");
    }

    /// <summary>Marks steps as finished or unfinished, without analytics.</summary>
    public void SetSteps(bool finished, params IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            GuideStateDic[key] = finished;
        }
    }

    /// <summary>Finishes the lesson on extending, which a finished extension makes needless.</summary>
    public void FinshG() => SetSteps(true, Steps(GUIDE_TYPE.G, 1, 5));

    /// <summary>The manner in which a step is shown; null for a step that the table lacks, on which the overlay closes.</summary>
    public int? GetGuiId(string key) => GlobalConfigDataManager.Instance.GuideDataSo.GuideInfoObjets.GetValueOrDefault(key)?.Gui_id;

    /// <summary>At start-up, moves an interrupted tutorial to a step from which it can go on.</summary>
    public void Refore()
    {
        if (showGuide)
        {
            new GuideResume(this, GlobalDataManager.Instance).Run();
        }
    }
}
