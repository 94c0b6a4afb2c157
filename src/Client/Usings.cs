global using System.Numerics;
global using Zelk.Engine;
