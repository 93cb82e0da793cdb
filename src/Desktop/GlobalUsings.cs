global using Raylib_cs;
global using Mesh = Muster.Engine.Mesh;
