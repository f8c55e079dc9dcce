// The singleton bases and cell parsers of the core framework are not on this branch yet. Until they
// are, the stand-ins of this folder fill in; when the core lands, delete this folder and point this
// line at the core's namespace.
global using CaseStudio.Game.Interim;
