using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Gpu;

/// <summary>The buffers that one draw call reads. Their fields take the shader's input locations in turn.</summary>
internal sealed unsafe class DrawBuffers(GL gl) : IDisposable
{
    private readonly uint _name = gl.GenVertexArray();
    private readonly List<uint> _buffers = [];
    private uint _nextLocation;

    /// <summary>Adds a buffer of records that are made of vectors of floats, and returns its name.</summary>
    /// <param name="fieldLengths">How many floats each field of a record has.</param>
    public uint AddBuffer(bool isPerInstance, params int[] fieldLengths)
    {
        var buffer = NewBuffer(BufferTargetARB.ArrayBuffer);
        var (stride, offset) = ((uint)fieldLengths.Sum() * sizeof(float), 0);
        foreach (var length in fieldLengths)
        {
            gl.EnableVertexAttribArray(_nextLocation);
            gl.VertexAttribPointer(_nextLocation, length, VertexAttribPointerType.Float, false, stride, (void*)offset);
            gl.VertexAttribDivisor(_nextLocation++, isPerInstance ? 1u : 0);
            offset += length * sizeof(float);
        }

        return buffer;
    }

    public void AddIndices(ReadOnlySpan<ushort> indices)
    {
        NewBuffer(BufferTargetARB.ElementArrayBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Replaces what a buffer holds, and leaves this array bound for drawing.</summary>
    public void Fill<T>(uint buffer, ReadOnlySpan<T> records)
        where T : unmanaged
    {
        gl.BindVertexArray(_name);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, records, BufferUsageARB.DynamicDraw);
    }

    public void Dispose()
    {
        _buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(_name);
    }

    private uint NewBuffer(BufferTargetARB target)
    {
        _buffers.Add(gl.GenBuffer());
        gl.BindVertexArray(_name);
        gl.BindBuffer(target, _buffers[^1]);
        return _buffers[^1];
    }
}
