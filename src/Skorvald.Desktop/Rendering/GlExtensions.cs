/*
 * Wraps OpenGL's bind-then-change calls, which act on whatever is bound at the time. Bind
 * therefore comes before SetSampling, and a vertex array and its buffer must be bound before
 * Attribute.
 */
using Silk.NET.OpenGL;

namespace Skorvald.Desktop.Rendering;

/// <summary>Shorthand for the OpenGL calls that every pass makes.</summary>
internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Bind(Sampler sampler, uint texture, TextureTarget target = TextureTarget.Texture2D)
        {
            // The sampler's number is its texture unit. That unit stays active, so later texture
            // calls reach this texture.
            gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
            gl.BindTexture(target, texture);
        }

        public void SetSampling(GLEnum minification, GLEnum wrap, TextureTarget target = TextureTarget.Texture2D)
        {
            gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minification);
            // Magnification knows no mipmap filters, so anything but Nearest becomes Linear here,
            // LinearMipmapLinear included.
            gl.TexParameter(
                target,
                TextureParameterName.TextureMagFilter,
                (int)(minification == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear)
            );
            gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)wrap);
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
            // Unsigned bytes are normalised, so 255 reaches the shader as 1; other types keep
            // their values. The offset counts bytes into the bound array buffer, though it is
            // passed as a pointer.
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
