using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Drellwick.Desktop.Painting;

/// <summary>The drawing behind each sprite. A sprite that cannot be read has none, and is reported once.</summary>
internal sealed class Pictures(string contentDirectory) : IDisposable
{
    private readonly string _artFolder = Path.Combine(contentDirectory, "art");
    private readonly ConcurrentDictionary<string, Lazy<SKPicture>> _shipped = new();
    private readonly ConditionalWeakTable<Sprite, SKPicture?> _bySprite = [];
    private readonly CancellationTokenSource _ending = new();
    private Task _readingAhead = Task.CompletedTask;

    /// <summary>Starts to read the shipped art on another thread.</summary>
    public void ReadAhead() => _readingAhead = Task.Run(() =>
    {
        var names = Directory.GetFiles(_artFolder, "*.svg").Select(path => Path.GetFileNameWithoutExtension(path));
        foreach (var name in names.TakeWhile(_ => !_ending.IsCancellationRequested))
        {
            Shipped(name);
        }
    });

    /// <summary>The size of a sprite when it is as large as fits a room; zero when it has no drawing.</summary>
    public Vector2 SizeWithin(Sprite sprite, Vector2 room)
    {
        if (Of(sprite)?.CullRect is not { } bounds)
        {
            return Vector2.Zero;
        }

        return new Vector2(bounds.Width, bounds.Height) * MathF.Min(room.X / bounds.Width, room.Y / bounds.Height);
    }

    /// <summary>Draws a sprite in the middle of a rectangle, as large as fits.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect room, SKPaint? paint = null)
    {
        if (Of(sprite) is not { } picture)
        {
            return;
        }

        var bounds = picture.CullRect;
        canvas.Save();
        canvas.Translate(room.MidX, room.MidY);
        canvas.Scale(SizeWithin(sprite, new Vector2(room.Width, room.Height)).X / bounds.Width);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture, paint);
        canvas.Restore();
    }

    public SKBitmap Square(Sprite sprite, int side, SKAlphaType alpha = SKAlphaType.Premul, SKPaint? paint = null) =>
        Bitmaps.Paint(side, side, canvas => Draw(canvas, sprite, SKRect.Create(side, side), paint), alpha);

    public void Dispose()
    {
        // What failed while reading ahead has been reported by whoever needed it.
        _ending.Cancel();
        Task.WaitAny(_readingAhead);
    }

    private SKPicture? Of(Sprite sprite)
    {
        if (!_bySprite.TryGetValue(sprite, out var picture))
        {
            try
            {
                picture = sprite.Svg is { } svg ? SvgReader.Read(svg) : Shipped(sprite.Name);
            }
            catch (Exception exception)
                when (exception is IOException or UnauthorizedAccessException or FormatException)
            {
                Log.Warning($"The picture \"{sprite.Name}\" cannot be drawn: {exception.Message}");
            }

            _bySprite.Add(sprite, picture);
        }

        return picture;
    }

    private SKPicture Shipped(string name) => _shipped.GetOrAdd(
        name, _ => new(() => SvgReader.Read(File.ReadAllText(Path.Combine(_artFolder, name + ".svg"))))).Value;
}
