using Forecourt.Engine.UI;

namespace Forecourt.Game.Platform.Developer;

/// <summary>Shows the latest lines of the log, since that is where most of a test scene's buttons answer.</summary>
public sealed class LogPane : Component
{
    private const int Lines = 11;
    private const int LongestLine = 56;

    public Label label = null!;

    private readonly Queue<string> lines = new();

    protected override void OnEnable() => Log.Written += OnWritten;

    protected override void OnDisable() => Log.Written -= OnWritten;

    private void OnWritten(LogEntry entry) => MainThread.Post(() => Append(entry.Message.ReplaceLineEndings(" ")));

    private void Append(string message)
    {
        foreach (char[] line in message.Chunk(LongestLine).Take(Lines / 2))
        {
            lines.Enqueue(new string(line));
        }

        while (lines.Count > Lines)
        {
            lines.Dequeue();
        }

        label.Text = string.Join('\n', lines);
    }
}
