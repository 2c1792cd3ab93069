global using Skorvald.Game.Core;
global using Skorvald.Game.Player;
