// The framework's classes sit in the global namespace, the game's in CaseStudio.Game and its rooms'
// namespaces (src/GameNamespaces.props): each sees the other.
global using CaseStudio.Engine;
global using CaseStudio.Game;
