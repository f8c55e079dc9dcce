// The framework's classes sit in the global namespace, the game's in CaseStudio.Game: each sees the other.
global using CaseStudio.Engine;
global using CaseStudio.Game;
global using CaseStudio.Game.Core;
global using CaseStudio.Game.Data;
global using CaseStudio.Game.Stage;
global using CaseStudio.Game.Flow;
global using CaseStudio.Game.Painting;
global using CaseStudio.Game.Crafting;
global using CaseStudio.Game.Results;
global using CaseStudio.Game.SideModes;
global using CaseStudio.Game.AirPod;
global using CaseStudio.Game.Services;
