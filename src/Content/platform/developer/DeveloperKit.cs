using Forecourt.Game.Framework.UI.Components;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Platform.Developer;

/// <summary>The pieces that the developers' screens share. No player reads their captions, so these are not in the text table.</summary>
internal static class DeveloperKit
{
    private const float ButtonHeight = 104;

    public static ButtonClick Command(string caption, Action onClick, Color color) =>
        ColorButton(color, onClick, Title(size: 36).Saying(caption)).Named(caption);

    /// <summary>Buttons of one colour under a heading.</summary>
    public static RectNode Commands(
        string heading, Color color, int columns, float width, params (string Caption, Action OnClick)[] commands) =>
        Column(
            Heading(size: 42).Saying(heading),
            Grid(columns, width, ButtonHeight, [.. commands.Select(command => Command(command.Caption, command.OnClick, color))]).Gap(12))
        .Gap(6);
}
