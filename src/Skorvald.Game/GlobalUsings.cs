global using Skorvald.Game.Arcade;
global using Skorvald.Game.Core;
global using Skorvald.Game.Dinosaurios;
global using Skorvald.Game.HistoriaYCutscenes;
global using Skorvald.Game.Menus;
global using Skorvald.Game.Objetos;
global using Skorvald.Game.Player;
global using Skorvald.Game.Story;
