using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vexlor.Desktop;

/// <summary>Vertices and triangle indices on the graphics card.</summary>
sealed class VertexBuffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertices;
    readonly uint indices;

    /// <param name="inputs">The shader's inputs, in the order of the vertex's fields; each value is four bytes.</param>
    public unsafe VertexBuffers(GL gl, params ReadOnlySpan<(int Values, GLEnum Type)> inputs)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);

        uint location = 0;
        int offset = 0;
        foreach (var (values, type) in inputs)
        {
            gl.EnableVertexAttribArray(location);
            if (type == GLEnum.Int)
                gl.VertexAttribIPointer(
                    location++,
                    values,
                    type,
                    (uint)sizeof(TVertex),
                    (void*)offset
                );
            else
                gl.VertexAttribPointer(
                    location++,
                    values,
                    type,
                    false,
                    (uint)sizeof(TVertex),
                    (void*)offset
                );
            offset += values * sizeof(float);
        }
    }

    public void SetVertices(ReadOnlySpan<TVertex> source, GLEnum usage)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, source, usage);
    }

    public void SetIndices(List<int> source, GLEnum usage)
    {
        gl.BindVertexArray(array);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(source), usage);
    }

    public unsafe void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(
            GLEnum.Triangles,
            (uint)indexCount,
            GLEnum.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
