using System.Globalization;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// Turns the saved photographs into album rows: one heading per day, in the order of each day's first
/// photograph, then that day's photographs two to a row in the order they were taken.
/// </summary>
public static class PhotoAlbumRows
{
    public const int GROUP_GRID_COUNT = 2;

    public static List<PhotoAlubmGroup> Build(IEnumerable<PhotoAlubmData?> alubmDatas)
    {
        var rows = new List<PhotoAlubmGroup>();
        foreach (var day in alubmDatas.OfType<PhotoAlubmData>().GroupBy(d => d.m_day))
        {
            rows.Add(new PhotoAlubmGroup { m_displayType = EPhotoAlubmDisplayType.Title, m_title = day.Key.ToString(CultureInfo.InvariantCulture) });
            foreach (var pair in day.Chunk(GROUP_GRID_COUNT))
            {
                var row = new PhotoAlubmGroup { m_displayType = EPhotoAlubmDisplayType.PhotoData };
                for (var i = 0; i < pair.Length; i++) row.m_alubmDataArr[i] = pair[i];
                rows.Add(row);
            }
        }
        return rows;
    }
}
