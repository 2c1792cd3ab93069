global using Skorvald.Game.Core;
