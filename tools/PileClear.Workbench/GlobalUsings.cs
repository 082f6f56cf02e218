global using System.Numerics;
global using PileClear.Engine.Maths;
global using PileClear.Engine.Scene;
global using PileClear.Workbench.Driving;
