using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Shorthand for the OpenGL calls that every pass makes.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Bind(Sampler sampler, uint texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }

        public void SetTexture(TextureParameterName name, GLEnum value) =>
            gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

        public void SetSampling(GLEnum minification, GLEnum wrap)
        {
            gl.SetTexture(TextureParameterName.TextureMinFilter, minification);
            gl.SetTexture(
                TextureParameterName.TextureMagFilter,
                minification == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear
            );
            gl.SetTexture(TextureParameterName.TextureWrapS, wrap);
            gl.SetTexture(TextureParameterName.TextureWrapT, wrap);
        }

        /// <summary>Gives a buffer new storage, so that draws still using the old contents need not be waited for.</summary>
        public void Stream<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> contents)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            gl.BufferData(target, contents, BufferUsageARB.StreamDraw);
        }

        public void Attribute(uint location, int size, VertexAttribPointerType type, int stride, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location,
                size,
                type,
                type == VertexAttribPointerType.UnsignedByte,
                (uint)stride,
                (void*)offset
            );
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
    }
}
