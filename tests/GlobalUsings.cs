global using Plomby.Game.Data.Config;
global using Plomby.Proto;
