// The plug-in classes are called by name all over the game, as if the plug-in were linked in.
global using Quillat.QLPlugins;
