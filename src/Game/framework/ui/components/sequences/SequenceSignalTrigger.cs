/*
 * Adds a time step to the director, runs the markers in that span, then poses the scene.
 */
namespace Forecourt.Game.Framework.UI.Components.Sequences;

/// <summary>Advances the director on its node, and sends the signals that it passes.</summary>
public sealed class SequenceSignalTrigger : Component
{
    public void EvaluateByDeltaTime(float seconds)
    {
        if (Node.Get<SequenceDirector>() is not { Evaluate: { } evaluate } director)
        {
            return;
        }

        float from = director.Time;
        float to = director.Time += seconds;
        foreach ((float time, Action notify) in director.Markers)
        {
            // The start counts and the end doesn't: 1 to 2 sends a marker at 1, while one at 2
            // waits for the next step.
            if (to >= from ? time >= from && time < to : time > to && time <= from)
            {
                notify();
            }
        }

        evaluate(to);
    }
}
