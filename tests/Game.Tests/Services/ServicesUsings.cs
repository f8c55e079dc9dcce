global using Quillat.QLPlugins;
