namespace CaseStudio.Engine.Painting;

/// <summary>
/// Undo states kept as the tiles a state's painting changed: before a tile is first painted after a
/// state is stored, its old pixels are copied. Undoing puts those tiles back. Memory grows with what
/// strokes touch, not with the texture's size.
/// </summary>
internal sealed class TileUndo
{
    public const int TileSize = 16;

    sealed class Record
    {
        public readonly List<(int Tile, byte[] Pixels)> Tiles = new();
    }

    readonly List<Record> _records = new();
    readonly Stack<byte[]> _spare = new();
    int[] _savedIn = [];
    int _recordSerial;
    int _tilesX, _tilesY, _width, _height;

    public int StateLimit { get; set; } = 10;
    public int Count => _records.Count;
    public long Bytes { get; private set; }

    public void Reset(int width, int height)
    {
        _width = width;
        _height = height;
        _tilesX = (width + TileSize - 1) / TileSize;
        _tilesY = (height + TileSize - 1) / TileSize;
        _savedIn = new int[_tilesX * _tilesY];
        _records.Clear();
        _spare.Clear();
        Bytes = 0;
        _recordSerial++;
    }

    /// <summary>Opens a new state; the oldest falls away past the limit.</summary>
    public void Store()
    {
        _records.Add(new Record());
        _recordSerial++;
        while (_records.Count > Math.Max(1, StateLimit))
        {
            foreach (var (_, px) in _records[0].Tiles) Recycle(px);
            _records.RemoveAt(0);
        }
    }

    /// <summary>Copies the tiles under a texel rectangle that the open state has not saved yet.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void Capture(byte[] pixels, int x0, int y0, int x1, int y1)
    {
        if (_records.Count == 0) return;
        var record = _records[^1];
        int tx0 = Math.Max(0, x0 / TileSize), ty0 = Math.Max(0, y0 / TileSize);
        int tx1 = Math.Min(_tilesX - 1, (x1 - 1) / TileSize), ty1 = Math.Min(_tilesY - 1, (y1 - 1) / TileSize);
        for (var ty = ty0; ty <= ty1; ty++)
            for (var tx = tx0; tx <= tx1; tx++)
            {
                var tile = ty * _tilesX + tx;
                if (_savedIn[tile] == _recordSerial) continue;
                _savedIn[tile] = _recordSerial;
                record.Tiles.Add((tile, CopyTile(pixels, tile)));
            }
    }

    /// <summary>Puts back the newest state's tiles; <paramref name="restored"/> sees each tile's rectangle before and after.</summary>
    public bool Undo(byte[] pixels, Action<int, int, int, int, bool> restored)
    {
        if (_records.Count == 0) return false;
        var record = _records[^1];
        _records.RemoveAt(_records.Count - 1);
        _recordSerial++; // the previous state's saved-tile marks no longer apply
        // Newest first, so when a tile was saved twice its oldest copy is the one left.
        for (var i = record.Tiles.Count - 1; i >= 0; i--)
        {
            var (tile, saved) = record.Tiles[i];
            var (x, y, w, h) = TileRect(tile);
            restored(x, y, w, h, false);
            for (var row = 0; row < h; row++)
                Buffer.BlockCopy(saved, row * w * 4, pixels, ((y + row) * _width + x) * 4, w * 4);
            restored(x, y, w, h, true);
            Recycle(saved);
        }
        return true;
    }

    (int X, int Y, int W, int H) TileRect(int tile)
    {
        int x = tile % _tilesX * TileSize, y = tile / _tilesX * TileSize;
        return (x, y, Math.Min(TileSize, _width - x), Math.Min(TileSize, _height - y));
    }

    byte[] CopyTile(byte[] pixels, int tile)
    {
        var (x, y, w, h) = TileRect(tile);
        var buf = _spare.Count > 0 && _spare.Peek().Length == w * h * 4 ? _spare.Pop() : new byte[w * h * 4];
        if (buf.Length != w * h * 4) buf = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            Buffer.BlockCopy(pixels, ((y + row) * _width + x) * 4, buf, row * w * 4, w * 4);
        Bytes += buf.Length;
        return buf;
    }

    void Recycle(byte[] px)
    {
        Bytes -= px.Length;
        if (_spare.Count < 64) _spare.Push(px);
    }
}
