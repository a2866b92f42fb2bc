global using Plomby.Engine.Drawing.Rasters;
