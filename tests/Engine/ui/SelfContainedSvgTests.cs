/*
 * Drawings are painted into a small bitmap to show what they may reach. One test feeds in
 * references to a loopback server and to a named pipe, and demands that the server got no request
 * and that nobody opened the pipe. The other checks that references within a drawing still work,
 * by the colours that come out. Both wrap their content with Drawing and paint it with Paint, and
 * each test case has a server and a folder of its own that Dispose removes.
 */
using Forecourt.Engine.UI;
using SkiaSharp;

namespace Forecourt.Tests.Engine.UI;

/// <summary>Drawings that try to reach a server on this machine, and a local file that would hold up whoever opened it.</summary>
public sealed class SelfContainedSvgTests : IDisposable
{
    private const string Xlink = "http://www.w3.org/1999/xlink";

    /// <summary>A red pixel, as a PNG file.</summary>
    private const string RedPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAIAAACQd1PeAAAADElEQVR4nGP4z8AAAAMBAQDJ/pLvAAAAAElFTkSuQmCC";

    private readonly LoopbackServer server = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-svg-");

    /// <summary>Opening it for reading waits for a writer, who never comes.</summary>
    private string Pipe => Path.Combine(folder.FullName, "drawing.svg");

    /// <summary>
    /// The texts are static, while the server's address and the pipe's path exist only once a test
    /// instance does. So {server} and {file} stay plain text here and the test fills them in. The
    /// entries with a data address carry a whole second drawing, escaped because it sits in an
    /// attribute, to show that the inner one is held to the same rule.
    /// </summary>
    public static TheoryData<string> Outside => new()
    {
        "<image href='{server}/picture.png' width='40' height='30'/>",
        "<image xlink:href='file://{file}' width='40' height='30'/>",
        "<use href='{server}/other.svg#shape'/>",
        "<use xlink:href='file://{file}#shape'/>",
        "<filter id='f'><feImage href='{server}/picture.png'/></filter><rect width='40' height='30' filter='url(#f)'/>",
        "<path id='p' d='M0 20h40'/><text><textPath href='{server}/other.svg#line'>A</textPath></text>",
        "<text><tref xlink:href='{server}/other.svg#words'/></text>",
        "<font-face font-family='F'><font-face-src><font-face-uri xlink:href='{server}/font.svg#f'/></font-face-src></font-face>"
            + "<text font-family='F'>A</text>",
        "<rect width='40' height='30' style='fill: url({server}/other.svg#paint)' mask='url(file://{file}#mask)'/>",
        "<rect width='40' height='30' fill='url({server}/other.svg#paint)'/>",
        "<rect width='40' height='30' filter='url(file://{file}#f)'/>",
        "<style>@import url('{server}/sheet.css');</style><rect class='a' width='40' height='30'/>",
        "<style>@import '{server}/sheet.css';</style><rect class='a' width='40' height='30'/>",
        "<style>@import 'file://{file}';</style><rect class='a' width='40' height='30'/>",
        "<style>rect { fill: url({server}/other.svg#paint) }</style><rect width='40' height='30'/>",
        "<image width='40' height='30' href='data:image/svg+xml,&lt;svg xmlns=\"http://www.w3.org/2000/svg\"&gt;"
            + "&lt;image href=\"{server}/inner.png\" width=\"40\" height=\"30\"/&gt;&lt;/svg&gt;'/>",
        "<image width='40' height='30' href='data:image/svg+xml,&lt;svg xmlns=\"http://www.w3.org/2000/svg\" "
            + "xmlns:xlink=\"http://www.w3.org/1999/xlink\"&gt;&lt;font-face font-family=\"F\"&gt;&lt;font-face-src&gt;"
            + "&lt;font-face-uri xlink:href=\"{server}/font.svg#f\"/&gt;&lt;/font-face-src&gt;&lt;/font-face&gt;"
            + "&lt;text font-family=\"F\"&gt;A&lt;/text&gt;&lt;/svg&gt;'/>",
    };

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A writer that opens the pipe waits there until a reader opens it too: so the writer's open ends on the painter's, the moment it
    /// comes, and lets it go on. One that never comes is let go by the test once the painting has ended.
    /// </summary>
    [NeedsTheory(Need.Pipes)]
    [MemberData(nameof(Outside))]
    public async Task ADrawingOpensNoAddressAndNoFile(string content)
    {
        // The pipe has to exist before the writer starts, since FileMode.Open does not create it.
        Fifo.Make(Pipe);
        string drawing = Drawing(content.Replace("{server}", server.Url).Replace("{file}", Pipe));
        bool hasEnded = false;
        // True means that the open ended while the painting was still going on, which takes a
        // reader. The flag is written on one thread and read on another, hence the volatile
        // access.
        Task<bool> opened = Task.Run(() =>
        {
            using var writer = new FileStream(Pipe, FileMode.Open, FileAccess.Write);
            return !Volatile.Read(ref hasEnded);
        });

        await Task.Run(() => Paint(drawing));
        // Set before the release below. The other way round, a writer let go by the test could
        // still see false and blame the drawing.
        Volatile.Write(ref hasEnded, true);
        // A writer that has already finished has no need of a partner, so the pipe is left alone.
        if (!opened.IsCompleted)
        {
            Fifo.Release(Pipe);
        }

        Assert.False(await opened, "The drawing opened the local file.");
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void WhatADrawingHoldsItselfStays()
    {
        // Four stripes, each 10 wide: an embedded picture, a rectangle reused with a gradient, one
        // coloured by the style sheet, and one reused through the older xlink form. The braces of
        // the style rule are inserted as strings because the text is interpolated.
        string drawing = Drawing(
            $"""
            <defs><linearGradient id="blue"><stop stop-color="#0000FF"/></linearGradient><rect id="cell" width="10" height="30"/></defs>
            <style>.green {"{"} fill: #00FF00 {"}"}</style>
            <image href="data:image/png;base64,{RedPng}" width="10" height="30" preserveAspectRatio="none"/>
            <use href="#cell" x="10" fill="url(#blue)"/>
            <rect class="green" x="20" width="10" height="30"/>
            <use xlink:href="#cell" x="30" fill="#FFFF00"/>
            """);

        SKColor[] shown = Paint(drawing);

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Yellow], shown);
    }

    private static string Drawing(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="{Xlink}" viewBox="0 0 40 30">{content}</svg>""";

    /// <summary>The middle pixel of each quarter, from the left.</summary>
    private static SKColor[] Paint(string drawing)
    {
        var sprite = (VectorSprite)Sprite.FromSvg("test", () => drawing);
        using var bitmap = new SKBitmap(40, 30);
        using (var canvas = new SKCanvas(bitmap))
        {
            // White is none of the expected colours, so a stripe that was not drawn shows up as a
            // difference.
            canvas.Clear(SKColors.White);
            sprite.Paint(canvas, new Vector2(40, 30));
        }

        // Samples x = 5, 15, 25 and 35 at half height, far enough from the edges that smoothing
        // does not tint them.
        return [.. Enumerable.Range(0, 4).Select(quarter => bitmap.GetPixel(quarter * 10 + 5, 15))];
    }
}
