/*
 * Adds the repeated OpenGL steps of the renderer to GL itself: making textures, describing
 * vertices, setting matrices, drawing and building programs. They hold no state of their own and
 * act on whatever is bound or in use at the time, so the caller must bind the texture, vertex
 * array or buffer, or use the program, first. NewTexture leaves its texture bound, which lets
 * SetLevel and SetSampling follow it.
 */
using Silk.NET.OpenGL;

namespace Halvenmoor.Desktop;

static unsafe class GlExtensions
{
    extension(GL gl)
    {
        /// <summary>Makes and binds a smooth, clamped RGBA texture. Empty bytes leave it unset.</summary>
        public uint NewTexture(int width, int height, ReadOnlySpan<byte> bytes)
        {
            var handle = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, handle);
            gl.SetLevel(0, width, height, bytes);
            // Needed even for a plain texture: GL's default shrinking filter expects mipmaps, and
            // a texture with level 0 alone would count as incomplete.
            gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
            return handle;
        }

        /// <summary>Sets one level of the bound texture. Empty bytes leave it unset.</summary>
        public void SetLevel(int level, int width, int height, ReadOnlySpan<byte> bytes)
        {
            // Asking for it with blue first makes a software driver store it in the order that it draws fastest.
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Bgra,
                PixelType.UnsignedByte,
                null
            );
            // The null above only reserves the storage, so the caller's bytes, which are in RGBA
            // order, go in by this second call.
            if (!bytes.IsEmpty)
                gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    level,
                    0,
                    0,
                    (uint)width,
                    (uint)height,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    bytes
                );
        }

        public void SetSampling(GLEnum filter, GLEnum wrap)
        {
            // Only the shrinking filter is set. Enlarging keeps GL's default, which is linear,
            // even when the filter given here is not.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public void Set(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        public void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
        {
            // Matrix4x4 is stored by rows for row vectors. Sent untransposed, its rows become
            // GLSL's columns, so the shader multiplies matrix by column vector.
            fixed (Matrix4x4* first = matrices)
                gl.UniformMatrix4(location, (uint)matrices.Length, false, (float*)first);
        }

        /// <summary>Describes the next field of the bound vertex buffer.</summary>
        public void Attribute<TVertex>(uint slot, int floats, int offset, bool asBytes = false)
            where TVertex : unmanaged
        {
            gl.EnableVertexAttribArray(slot);
            // The offset is in bytes from the start of a vertex. With asBytes the values are also
            // normalised, so 255 reaches the shader as 1.0.
            gl.VertexAttribPointer(
                slot,
                floats,
                asBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float,
                asBytes,
                (uint)sizeof(TVertex),
                (void*)offset
            );
        }

        // Both arguments count indices, not triangles, and GL wants a byte offset: firstIndex 6
        // becomes 24.
        public void DrawTriangles(int firstIndex, int indices) =>
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)indices,
                DrawElementsType.UnsignedInt,
                (void*)(firstIndex * sizeof(int))
            );

        public uint NewProgram(string vertex, string fragment, string defines = "")
        {
            var program = gl.CreateProgram();
            foreach (
                var (kind, source) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) }
            )
            {
                var shader = gl.CreateShader(kind);
                // GLSL requires the version line before any other code, so the defines go after
                // it.
                gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source}");
                gl.CompileShader(shader);
                if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                    throw new InvalidOperationException(gl.GetShaderInfoLog(shader));
                gl.AttachShader(program, shader);
                // Deleting an attached shader only marks it: it lives until the program lets go of
                // it.
                gl.DeleteShader(shader);
            }
            gl.LinkProgram(program);
            if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidOperationException(gl.GetProgramInfoLog(program));
            return program;
        }
    }
}
