using System.Runtime.InteropServices;
using Drellwick.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>A mesh on the graphics card, and the copies of it that this frame draws in one call.</summary>
internal sealed unsafe class InstanceBatch : IDisposable
{
    private readonly GL _gl;
    private readonly DrawBuffers _array;
    private readonly uint _instanceBuffer;
    private readonly uint _indexCount;
    private readonly List<Instance> _instances = [];
    private readonly List<float> _order = [];

    public InstanceBatch(GL gl, Mesh mesh, GpuImage? picture = null)
    {
        (_gl, _array, _indexCount, Picture) = (gl, new DrawBuffers(gl), (uint)mesh.Indices.Length, picture);
        _array.Fill<Vertex>(_array.AddBuffer(isPerInstance: false, 3, 3), mesh.Vertices);
        _array.AddIndices(mesh.Indices);
        _instanceBuffer = _array.AddBuffer(isPerInstance: true, 4, 4, 4, 4, 4, 4);
        Radius = mesh.Vertices.Select(vertex => vertex.Position.Length()).DefaultIfEmpty().Max();
    }

    /// <summary>How far the mesh reaches from its origin.</summary>
    public float Radius { get; }

    /// <summary>For how many frames in a row there was nothing to draw.</summary>
    public int IdleFrames { get; private set; }

    private GpuImage? Picture { get; }

    /// <param name="order">Lower ones are drawn first.</param>
    public void Add(in Instance instance, float order)
    {
        _instances.Add(instance);
        _order.Add(order);
    }

    public void AddTo(ref HashCode digest)
    {
        digest.Add(this);
        digest.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_instances)));
    }

    public void Clear()
    {
        IdleFrames = _instances.Count == 0 ? IdleFrames + 1 : 0;
        _instances.Clear();
        _order.Clear();
    }

    public void Draw()
    {
        if (_instances.Count == 0)
        {
            return;
        }

        var instances = CollectionsMarshal.AsSpan(_instances);
        CollectionsMarshal.AsSpan(_order).Sort(instances);
        Picture?.Bind();
        _array.Fill<Instance>(_instanceBuffer, instances);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedShort, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _array.Dispose();
        Picture?.Dispose();
    }
}
