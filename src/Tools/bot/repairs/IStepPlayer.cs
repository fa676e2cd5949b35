using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Plays one kind of repair step through the pointer alone. Implementing this is all it takes to teach it to the bot.</summary>
public interface IStepPlayer
{
    REPAIR_TYPE Step { get; }

    /// <summary>From the moment the tool is handed over into the thick of the work. It may leave the pointer down.</summary>
    void Begin(TestGame game);

    /// <summary>From where <see cref="Begin"/> stopped until the step ends, or is about to end by itself.</summary>
    void Finish(TestGame game);

    /// <summary>
    /// The mistakes that this step invites (the wrong way round, too much, too soon), made before <see cref="Begin"/>. They may
    /// take the step on, but leave it where <see cref="Begin"/> can take over.
    /// </summary>
    void Fumble(TestGame game)
    {
    }
}
