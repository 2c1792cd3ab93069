global using Skorvald.Desktop.Platform;
global using Skorvald.Desktop.Rendering;
global using Sampler = Skorvald.Desktop.Rendering.Sampler;
global using Texture = Skorvald.Engine.Graphics.Texture;
