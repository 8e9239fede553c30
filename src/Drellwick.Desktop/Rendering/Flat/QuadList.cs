using System.Runtime.InteropServices;
using Drellwick.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Flat;

/// <summary>A point of a quad: where it lies, which pixel of the stamp it shows, and its tint.</summary>
internal readonly record struct QuadCorner(Vector2 Position, Vector2 Pixel, Color Tint);

/// <summary>Parts of stamps, gathered in the order in which they are to be drawn.</summary>
internal sealed class QuadList
{
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 onPage;
        layout(location = 2) in vec4 color;
        noperspective out vec2 at;
        noperspective out vec4 tint;
        void main() {
            at = onPage;
            tint = vec4(color.rgb * color.a, color.a);
            gl_Position = vec4(position / frame.xy * 2 - 1, 0, 1);
        }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _copying;
    private readonly ShaderProgram _filtering;
    private readonly DrawBuffers _array;
    private readonly uint _buffer;
    private readonly List<QuadCorner> _corners = [];
    private readonly List<(StampPage Page, ShaderProgram Shader, int First)> _runs = [];
    private int _layerStart;

    public QuadList(GL gl)
    {
        (_gl, _array) = (gl, new DrawBuffers(gl));
        _buffer = _array.AddBuffer(isPerInstance: false, 2, 2, 4);

        // A software renderer takes several times as long over a filtered pixel, and few of them need it.
        _copying = ShaderThatReads("texelFetch(page, ivec2(at), 0)");
        _filtering = ShaderThatReads("texture(page, at / textureSize(page, 0))");
    }

    /// <summary>Adds the rectangle between a top left and a bottom right corner; tints run downwards.</summary>
    public void Add(Stamp stamp, in Footprint footprint, QuadCorner from, QuadCorner to)
    {
        var shader = footprint.IsPixelForPixel ? _copying : _filtering;
        if (_runs.Count == _layerStart || _runs[^1].Page != stamp.Page || _runs[^1].Shader != shader)
        {
            _runs.Add((stamp.Page, shader, _corners.Count));
        }

        var topRight = new QuadCorner(new(to.Position.X, from.Position.Y), new(to.Pixel.X, from.Pixel.Y), from.Tint);
        var bottomLeft = new QuadCorner(new(from.Position.X, to.Position.Y), new(from.Pixel.X, to.Pixel.Y), to.Tint);
        foreach (var corner in (ReadOnlySpan<QuadCorner>)[from, topRight, bottomLeft, bottomLeft, topRight, to])
        {
            var onWindow = Vector2.Transform(corner.Position, footprint.ToWindow);
            _corners.Add(new QuadCorner(onWindow, stamp.Corner + corner.Pixel, corner.Tint));
        }
    }

    /// <summary>Adds a whole stamp, with its origin in the middle of the footprint.</summary>
    public void Add(Stamp stamp, in Footprint footprint, Color tint) => Add(
        stamp, footprint, new(-stamp.Origin, Vector2.Zero, tint), new(stamp.Size - stamp.Origin, stamp.Size, tint));

    /// <summary>Ends a layer: the quads added since the last one, which can be drawn by themselves.</summary>
    public Range EndLayer()
    {
        var layer = _layerStart.._runs.Count;
        _layerStart = _runs.Count;
        return layer;
    }

    public void Draw(Range layer, Vector2 windowSize)
    {
        _array.Fill<QuadCorner>(_buffer, CollectionsMarshal.AsSpan(_corners));
        for (var i = layer.Start.Value; i < layer.End.Value; i++)
        {
            var end = i + 1 < _runs.Count ? _runs[i + 1].First : _corners.Count;
            _runs[i].Shader.Use(new Vector4(windowSize, 0, 0));
            _runs[i].Page.Texture.Bind();
            _gl.DrawArrays(PrimitiveType.Triangles, _runs[i].First, (uint)(end - _runs[i].First));
        }
    }

    public void AddTo(ref HashCode digest)
    {
        digest.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_corners)));
        foreach (var run in _runs)
        {
            digest.Add(run);
        }
    }

    public void Clear()
    {
        _corners.Clear();
        _runs.Clear();
        _layerStart = 0;
    }

    private ShaderProgram ShaderThatReads(string pixel) => new(_gl, VertexShader, $$"""
        uniform sampler2D page;
        noperspective in vec2 at;
        noperspective in vec4 tint;
        out vec4 result;
        void main() {
            result = {{pixel}} * tint;
        }
        """);
}
