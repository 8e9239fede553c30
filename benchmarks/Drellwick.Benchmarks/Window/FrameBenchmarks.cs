using Drellwick.Desktop;
using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering;
using Drellwick.Desktop.Windowing;
using Drellwick.Testing;

namespace Drellwick.Benchmarks.Window;

/// <summary>Whole frames of the real game on a real OpenGL context: step, draw, present and finish.</summary>
internal sealed class FrameBenchmarks : IDisposable
{
    private const int LargestLevel = 49;
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    private readonly GameWindow _window = new("Drellwick");
    private readonly Pictures _pictures = new(DesktopGame.ContentDirectory);
    private readonly Typefaces _typefaces = new(DesktopGame.ContentDirectory);
    private readonly Renderer _renderer;

    public FrameBenchmarks()
    {
        _renderer = new Renderer(_window.Gl, _pictures, _typefaces);
        _pictures.ReadAhead();
        _window.Show(_pictures);
    }

    public void Run()
    {
        using var game = TestGame.AtLevel(LargestLevel);
        TurnTheBoard(game);
        WatchTheFinale(game);
    }

    public void Dispose()
    {
        _typefaces.Dispose();
        _pictures.Dispose();
        _window.Dispose();
    }

    private void TurnTheBoard(TestGame game)
    {
        var (whole, bare) = (new Timings($"Turning {game.PiecesLeft} pieces"), new Timings("Bare draw of the same"));
        var bareDraw = new BareDraw(_window.Gl);
        var pointer = new Vector2(5, game.Screen.Size.Y / 2);
        game.World.Pointer.ReportPress(pointer);
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            game.World.Pointer.ReportMove(pointer += new Vector2(3, 1));

            // By turns, so that whatever else the computer is doing slows both alike.
            (frame < 0 ? new Timings("") : whole).Time(() => RunFrame(game));
            (frame < 0 ? new Timings("") : bare).Time(() =>
            {
                bareDraw.Draw(game.World);
                Present();
            });
        }

        game.World.Pointer.ReportRelease(pointer);
        Console.WriteLine($"{whole}\n{bare}\n{"Whole frame / bare draw",-36} {whole.Median / bare.Median:F2}");
    }

    private void WatchTheFinale(TestGame game)
    {
        game.WinLevel();
        var finale = new Timings("Finale under the win popup");
        for (var frame = 0; frame < Frames; frame++)
        {
            finale.Time(() => RunFrame(game));
        }

        Console.WriteLine(finale);
    }

    private void RunFrame(TestGame game)
    {
        game.Step();
        _renderer.Invalidate();
        _renderer.Draw(game.World);
        Present();
    }

    private void Present()
    {
        _window.Present();
        _window.Gl.Finish();
    }
}
