global using System.Numerics;
global using PileClear.Engine.Graphics;
global using PileClear.Engine.Maths;
global using PileClear.Engine.Scene;
