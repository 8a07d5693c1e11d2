/*
 * Lays the level's tubes out in one or two centred rows and fits the camera to them. OnCreate must
 * set GameMode and Level before LoadLevel, which reads both.
 */
namespace Halvenmoor;

partial class LevelManager
{
    const int MostInOneRow = 6;
    const float _minXDistanceBetweenHolders = 2.4f;
    const float ScreenRatio = Screen.Height / Screen.Width;

    /// <summary>Where the tubes stand, the top row first, and how wide a view they need.</summary>
    public (List<Vector2> Positions, float Width) PositionsForHolders(int count)
    {
        const float step = _minXDistanceBetweenHolders;
        if (count <= MostInOneRow)
            return ([.. Row(count, 0)], Math.Max(4, count) * step);

        // An odd tube goes on top: 7 tubes stand 4 over 3, and the width is (4 + 1) * 2.4 = 12.
        var top = (count + 1) / 2;
        var width = (top + 1) * step;
        var height = width * ScreenRatio;
        return ([.. Row(top, height / 40), .. Row(count - top, -height / 4)], width);

        // Centres each row on the board: 4 tubes stand at -3.6, -1.2, 1.2 and 3.6 from its x.
        IEnumerable<Vector2> Row(int tubes, float y) =>
            Enumerable
                .Range(0, tubes)
                .Select(i => Object.Position.AsVector2() + new Vector2((i - (tubes - 1) / 2f) * step, y - 1));
    }

    /// <summary>
    /// The switch binds before the products, so the mode picks only the last factor.
    /// </summary>
    public void Adjust_Camera_Size(float width) =>
        _camera.OrthographicSize =
            width
            * ScreenRatio
            * GameMode switch
            {
                GameMode.Easy => 0.47f,
                GameMode.Medium => 0.45f,
                _ => 0.40f,
            };

    void LoadLevel()
    {
        var (positions, width) = PositionsForHolders(Level.map?.Count ?? 0);
        Adjust_Camera_Size(width);
        foreach (var (position, layers) in positions.Zip(Level.LiquidDataMap))
        {
            var tube = tubeTemplate.Copy(Object);
            tube.Position = new(position, 0);
            var holder = tube.Get<Holder>()!;
            // Init records the current position as the tube's resting place, so the position must
            // be set first.
            holder.Init(layers);
            _holders.Add(holder);
        }
    }
}
