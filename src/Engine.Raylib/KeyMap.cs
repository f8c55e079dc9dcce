/*
 * Pairs Raylib keys with the engine's own, in one array built when the type is first used, which
 * RaylibHost walks at each input poll to list the keys held down.
 */
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Raylib keys to the engine's keys.</summary>
internal static class KeyMap
{
    public static readonly (KeyboardKey Raylib, Key Engine)[] Pairs = Build();

    static (KeyboardKey, Key)[] Build()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.Delete, Key.Delete),
        };
        // Adding i relies on both enums numbering these runs consecutively: i = 2 gives
        // KeyboardKey.C, so Key.A + 2 must be its match.
        for (var i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Num0 + i));
        for (var i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return list.ToArray();
    }
}
