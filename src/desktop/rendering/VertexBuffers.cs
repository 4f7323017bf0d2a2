/*
 * Owns one vertex array with its vertex and index buffers, and draws ranges of triangles from
 * them. The constructor records the vertex layout in the array; SetVertices and SetIndices then
 * replace a buffer's whole contents, and Draw reads them. Both must be filled before the first
 * Draw, and the index width chosen by the last SetIndices decides how Draw reads the buffer.
 */
using System.Buffers;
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
    bool hasShortIndices;

    /// <param name="inputs">The shader's inputs, in the order of the vertex's fields; each value is four bytes.</param>
    public unsafe VertexBuffers(GL gl, params ReadOnlySpan<(int Values, GLEnum Type)> inputs)
    {
        this.gl = gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the array records the index buffer binding and the attribute
        // pointers set after it.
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
            // Inputs of 3, 2 and 4 values start at bytes 0, 12 and 20.
            offset += values * sizeof(float);
        }
    }

    public void SetVertices(ReadOnlySpan<TVertex> source, GLEnum usage)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, source, usage);
    }

    /// <summary>
    /// Stored in two bytes each where every index fits, as for nearly every mesh: a software renderer
    /// keeps its copy in main memory, where the indices of a world's meshes are several megabytes.
    /// </summary>
    public void SetIndices(List<int> source, GLEnum usage)
    {
        // The index buffer binding belongs to the bound array, so without this the data would go
        // to whichever mesh was bound last.
        gl.BindVertexArray(array);
        var wide = CollectionsMarshal.AsSpan(source);
        // A rented array may be longer than asked for, hence the slice at the upload. BufferData
        // copies the data, so the array can go back to the pool straight after.
        var narrow = ArrayPool<ushort>.Shared.Rent(wide.Length);
        hasShortIndices = TryNarrow(wide, narrow);
        if (hasShortIndices)
            gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, narrow.AsSpan(0, wide.Length), usage);
        else
            gl.BufferData<int>(GLEnum.ElementArrayBuffer, wide, usage);
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    /// <summary>
    /// Counts in indices, while OpenGL wants a byte offset: a firstIndex of 6 becomes 12 with short
    /// indices and 24 with wide ones.
    /// </summary>
    public unsafe void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(array);
        gl.DrawElements(
            GLEnum.Triangles,
            (uint)indexCount,
            hasShortIndices ? GLEnum.UnsignedShort : GLEnum.UnsignedInt,
            (void*)(firstIndex * (hasShortIndices ? sizeof(ushort) : sizeof(int)))
        );
    }

    static bool TryNarrow(ReadOnlySpan<int> wide, Span<ushort> narrow)
    {
        for (int i = 0; i < wide.Length; i++)
        {
            // The cast turns a negative index into a huge one, so this single test refuses both
            // ends. What was already written to narrow is then ignored.
            if ((uint)wide[i] > ushort.MaxValue)
                return false;
            narrow[i] = (ushort)wide[i];
        }
        return true;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
