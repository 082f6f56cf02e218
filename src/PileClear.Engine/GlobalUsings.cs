global using System.Numerics;
global using PileClear.Engine.Maths;
