global using Skorvald.Content;
global using Skorvald.Content.Arcade;
global using Skorvald.Content.Creatures;
global using Skorvald.Content.Items;
global using Skorvald.Content.Kit;
global using Skorvald.Content.People;
global using Skorvald.Content.Screens;
global using Skorvald.Content.World;
