global using System.Numerics;
global using Skorvald.Engine;
global using Skorvald.Engine.Animation;
global using Skorvald.Engine.Audio;
global using Skorvald.Engine.Graphics;
global using Skorvald.Engine.Input;
global using Skorvald.Engine.Interface;
global using Skorvald.Engine.Scenes;
