/*
 * Keeps a framebuffer of its own with a colour texture and a depth buffer, both multisampled.
 * Begin makes it the target and sizes it, the caller draws, and LayOverWindow switches back to the
 * window and averages the samples in a shader. That last step uses the blending state it finds,
 * and the size that Begin stored.
 */
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Gpu;

/// <summary>A transparent, anti-aliased layer with depth, as large as the window, to draw in and lay over it.</summary>
internal sealed class MultisampleTarget(GL gl)
{
    /// <summary>
    /// Tied to the fragment shader, which fetches samples 0 to 3 and weighs each by 0.25.
    /// </summary>
    private const int Samples = 4;
    private const FramebufferTarget Framebuffer = FramebufferTarget.Framebuffer;

    /// <summary>
    /// Makes one triangle from the vertex number alone, with corners (-1, -1), (3, -1) and (-1, 3),
    /// which covers the whole viewport.
    /// </summary>
    private const string VertexShader = """
        void main() {
            gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1);
        }
        """;

    /// <summary>
    /// Where two of four samples are opaque white and two are clear, all four channels come to 0.5,
    /// a correct premultiplied half.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2DMS layer;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            result = 0.25 * (texelFetch(layer, at, 0) + texelFetch(layer, at, 1)
                + texelFetch(layer, at, 2) + texelFetch(layer, at, 3));
        }
        """;

    private readonly ShaderProgram _average = new(gl, VertexShader, FragmentShader);
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private Vector2 _size;

    /// <summary>Clears the layer, and sends what is drawn next to it.</summary>
    public void Begin(Vector2 size)
    {
        gl.BindFramebuffer(Framebuffer, _framebuffer);
        if (_size != size)
        {
            _size = size;
            Allocate((uint)size.X, (uint)size.Y);
        }

        // Clearing obeys the depth mask, so old depths would survive if earlier drawing had left
        // it off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Blends the part of the layer between two corners, in whole pixels, over the window.</summary>
    public void LayOverWindow(Vector2 min, Vector2 max)
    {
        gl.BindFramebuffer(Framebuffer, 0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
        _average.Use();
        // Confines the triangle to the rectangle, with y counted from the bottom. The shader reads
        // by window pixel, so the layer is not shifted or scaled. The casts need max to be no less
        // than min.
        gl.Viewport((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Viewport(0, 0, (uint)_size.X, (uint)_size.Y);
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound, so Begin binds it first. Both attachments need
    /// the same sample count, and the texture fixed sample locations, for the framebuffer to be
    /// complete.
    /// </summary>
    private void Allocate(uint width, uint height)
    {
        const TextureTarget Target = TextureTarget.Texture2DMultisample;
        gl.BindTexture(Target, _color);
        gl.TexImage2DMultisample(Target, Samples, InternalFormat.Rgba8, width, height, true);
        gl.FramebufferTexture2D(Framebuffer, FramebufferAttachment.ColorAttachment0, Target, _color, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent16, width, height);
        gl.FramebufferRenderbuffer(
            Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
