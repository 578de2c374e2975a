global using System.Collections;
global using System.Numerics;
global using PellamEngine;
global using PellamGame;
