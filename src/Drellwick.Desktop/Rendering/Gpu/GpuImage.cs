/*
 * Uploads a bitmap to a new texture on construction, after which Write can replace parts of it but
 * its size stays fixed. Construction and Write both leave the texture bound, as Bind does.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Drellwick.Desktop.Rendering.Gpu;

/// <summary>Premultiplied RGBA pixels on the graphics card, top row first.</summary>
internal sealed unsafe class GpuImage : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _name;

    public GpuImage(GL gl, SKBitmap bitmap, bool hasMipmaps = false)
    {
        (_gl, _name, Size) = (gl, gl.GenTexture(), new Vector2(bitmap.Width, bitmap.Height));
        Bind();
        // The driver reads the bitmap's memory as rows of four-byte pixels without gaps, and has
        // copied it when the call returns, so the caller may then dispose of the bitmap.
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // OpenGL's default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (hasMipmaps)
        {
            gl.GenerateMipmap(Target);
        }
    }

    public Vector2 Size { get; }

    public void Bind() => _gl.BindTexture(Target, _name);

    public void Write(int x, int y, SKBitmap bitmap)
    {
        Bind();
        // The rectangle has to lie inside the texture, or OpenGL refuses the call; StampPage
        // checks for room first.
        _gl.TexSubImage2D(
            Target, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    public void Dispose() => _gl.DeleteTexture(_name);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(Target, name, (int)value);
}
