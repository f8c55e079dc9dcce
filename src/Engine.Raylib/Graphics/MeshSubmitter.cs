using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Issues the 3D pass's draws straight to GL and remembers the program, vertex array and textures it
/// left bound, so a draw only switches what differs from the one before: software GL pays for every
/// switch, and a full draw helper unbinds everything after each mesh.
/// </summary>
internal static unsafe class MeshSubmitter
{
    const int Units = 16;

    static readonly uint[] Bound = new uint[Units];
    static uint _program;
    static Matrix4x4 _viewProjection;

    /// <summary>Starts a camera's draws; matrices are the engine's (row vectors).</summary>
    public static void Begin(Matrix4x4 view, Matrix4x4 projection)
    {
        _viewProjection = view * projection;
        Forget();
    }

    /// <summary>Forgets what is bound after something else (a blend switch flushes the flat batch) may have changed it.</summary>
    /// <summary>The texture units may hold other textures than those last bound here (after an upload).</summary>
    public static void ForgetTextures() => Array.Clear(Bound);

    public static void Forget()
    {
        _program = 0;
        Array.Clear(Bound);
    }

    public static void Use(GpuShader gpu)
    {
        if (_program == gpu.Shader.Id) return;
        Rlgl.EnableShader(gpu.Shader.Id);
        _program = gpu.Shader.Id;
    }

    public static void BindTexture(int unit, uint id)
    {
        if (Bound[unit] == id) return;
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(id);
        Bound[unit] = id;
    }

    public static void Draw(Raylib_cs.Mesh part, GpuShader gpu, in Matrix4x4 model)
    {
        var locs = gpu.Shader.Locs;
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(model * _viewProjection));
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixModel], Matrix4x4.Transpose(model));
        // Normals take the inverse transpose; in column-vector form that is the row-vector inverse.
        SetMatrix(locs[(int)ShaderLocationIndex.MatrixNormal], Matrix4x4.Invert(model, out var inverse) ? inverse : Matrix4x4.Identity);
        if (!Rlgl.EnableVertexArray(part.VaoId)) return;
        Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
    }

    /// <summary>Leaves GL as the flat drawing expects it: no program, vertex array or extra textures.</summary>
    public static void End()
    {
        for (var unit = Units - 1; unit >= 0; unit--)
        {
            if (Bound[unit] == 0) continue;
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.DisableTexture();
            Bound[unit] = 0;
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        _program = 0;
    }

    static void SetMatrix(int loc, Matrix4x4 m)
    {
        if (loc >= 0) Rlgl.SetUniformMatrix(loc, m);
    }
}
