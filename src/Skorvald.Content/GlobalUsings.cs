global using Skorvald.Content;
