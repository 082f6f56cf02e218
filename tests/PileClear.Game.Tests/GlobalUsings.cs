global using System.Numerics;
global using PileClear.Engine.Graphics;
global using PileClear.Engine.Maths;
global using PileClear.Engine.Routines;
global using PileClear.Engine.Scene;
global using PileClear.Engine.Tweens;
global using PileClear.Engine.UI;
global using PileClear.Workbench.Driving;
