/*
 * Composes the level map's pictures as SVG text: eight tiles and the foot below them. Entries
 * names them for the "Trip" atlas, and each is drawn when its sprite is first asked for, by a new
 * Picture that holds the state of that one drawing. Draw paints ground, water and road straight
 * into the text, while the road and water also record the room they take; scenery is then
 * scattered by a seeded random stream over what is left and painted last, from the top down.
 * Heights are reckoned upwards from the picture's bottom, as in TripRoad, and turned round by Down
 * when written.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using PileClear.Engine.Maths;

namespace PileClear.Content.Sprites.Trip;

/// <summary>
/// The eight pictures of the level map, "trip_tile_0" to "trip_tile_7": two for each season, autumn, summer, spring and
/// winter. The second picture of a season turns into the next season's ground towards its top, so the map runs on
/// without a seam. Each is composed from the road, a river or pond, and scenery scattered where the road leaves room.
/// Below the first tile lies "trip_tile_foot", the ground where the road begins.
/// </summary>
internal static class TripTiles
{
    private const float W = TripRoad.TileWidth;
    private const float H = TripRoad.TileHeight;
    private const float RoadWidth = 126;

    // Scenery keeps off the tile's top and bottom, so nothing is cut at a seam.
    private const float EdgeRoom = 95;

    // The foot has a seam only at its top, and its trees grow up towards it.
    private const float FootTopRoom = 110;

    // How far below the first tile's bottom the road begins, as a share of a tile's height.
    private const float RoadStart = -0.16f;

    /// <summary>
    /// The order is the order along the map: kinds 0 and 1 use the first season, 6 and 7 the last,
    /// and each blends into the one after it. Leaves are read by place in Tree, as middle, dark and
    /// light. The names matter too: "winter" decides snow and ice, "spring" and "autumn" the dots
    /// on the trees.
    /// </summary>
    private static readonly Season[] Seasons =
    [
        new("autumn", Ground: "#b9d35a", Patch: "#cadf6e", Grass: "#8fae3c",
            Leaves: ["#f6a431", "#e8672a", "#ffc94d"], Flowers: ["#ffffff", "#ffd23f", "#ff9a3d"]),
        new("summer", Ground: "#86d34f", Patch: "#9fe068", Grass: "#5fae3a",
            Leaves: ["#4cb84a", "#2f9440", "#7fd65c"], Flowers: ["#ff7aa8", "#ffffff", "#ffd93f"]),
        new("spring", Ground: "#a4e26c", Patch: "#bdeb86", Grass: "#7cc04c",
            Leaves: ["#ffb6d2", "#ff86b3", "#ffe1ee"], Flowers: ["#ffffff", "#ff9ccc", "#c7a6ff"]),
        new("winter", Ground: "#e6f1fa", Patch: "#ffffff", Grass: "#b9d2e8",
            Leaves: ["#2f8060", "#1f654a", "#4c9c78"], Flowers: ["#ffffff", "#d9ecff", "#ffffff"]),
    ];

    /// <summary>
    /// The numbers 0 to 7 are the kinds: half the number picks the season, and an odd one marks the
    /// tile that blends into the next. A kind of 8 or more would run past the end of Seasons and
    /// throw.
    /// </summary>
    public static IEnumerable<SpriteLibrary.Entry> Entries() => Enumerable.Range(0, 8)
        .Select(kind => SpriteLibrary.Entry.Svg("Trip", $"trip_tile_{kind}", () => Svg(kind)))
        .Append(SpriteLibrary.Entry.Svg("Trip", "trip_tile_foot", FootSvg));

    /// <summary>The picture of one tile kind, as SVG.</summary>
    public static string Svg(int kind)
    {
        // A new Picture for each call starts from the kind's own seed and empty buffers, so the
        // same kind gives the same text each time.
        var picture = new Picture(kind);
        return picture.Draw();
    }

    /// <summary>The ground below the first tile, with the first tile's road running down into it, as SVG.</summary>
    public static string FootSvg() => new Picture(0, foot: true).Draw();

    /// <summary>
    /// Writes a number for SVG with a point whatever the machine's culture, since a comma would
    /// split it in two. One decimal is kept, so values that need finer steps than a tenth cannot go
    /// through here.
    /// </summary>
    private static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>The colours of a season's ground and plants.</summary>
    private sealed record Season(
        string Name, string Ground, string Patch, string Grass, string[] Leaves, string[] Flowers)
    {
        public bool IsWinter => Name == "winter";
    }

    /// <summary>
    /// One drawing in progress. The foot is drawn as a piece of kind 0, so it takes that tile's
    /// season and form of road, but has its own height, edges and seed. Draw is to be called once
    /// for each instance, as the text and the lists are added to and not emptied.
    /// </summary>
    private sealed class Picture(int kind, bool foot = false)
    {
        private readonly float _h = foot ? TripRoad.FootHeight : H;

        // The height in this picture at which the tile's road begins.
        private readonly float _base = foot ? TripRoad.FootHeight : 0;
        /// <summary>
        /// What scenery and patches keep clear of, measured from the bottom and from the top. The
        /// foot's bottom meets no other tile, so it needs no room there.
        /// </summary>
        private readonly (float Bottom, float Top) _edges = foot ? (0, FootTopRoom) : (EdgeRoom, EdgeRoom);
        private readonly StringBuilder _svg = new();
        /// <summary>
        /// Scenery waiting to be painted, with the y in the picture that it is sorted by. It is
        /// held back because the order of placing is not the order of painting.
        /// </summary>
        private readonly List<(float Y, string Svg)> _props = [];
        /// <summary>
        /// Circles that are already in use. FreeSpot sees just what has been added so far, so
        /// whatever scenery must avoid has to be recorded before Scenery runs.
        /// </summary>
        private readonly List<(Vector2 At, float Room)> _taken = [];
        private readonly Season _season = Seasons[kind / 2];
        /// <summary>
        /// The remainder brings the last season back to the first: kind 7 gives (3 + 1) % 4 = 0, so
        /// winter turns into autumn and tile 0 can follow tile 7.
        /// </summary>
        private readonly Season _next = Seasons[(kind / 2 + 1) % Seasons.Length];
        /// <summary>
        /// A fixed seed for each picture, 17 for kind 0 and 7936 for kind 1, so that its scenery is
        /// the same on every run.
        /// </summary>
        private uint _seed = foot ? 4243u : (uint)(kind * 7919 + 17);

        private bool Blends => kind % 2 == 1;

        /// <summary>
        /// The order of the steps is the order of the layers, and also the order in which random
        /// numbers are used: adding or moving a call that draws one shifts everything placed after
        /// it. The road has to follow the water, which it crosses, and Scenery has to follow both,
        /// since it reads the room they took.
        /// </summary>
        public string Draw()
        {
            _svg.Append(CultureInfo.InvariantCulture,
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {N(W)} {N(_h)}" stroke-linecap="round" stroke-linejoin="round">""");

            // The road runs on past the edges; nothing may be painted beyond them.
            _svg.Append(CultureInfo.InvariantCulture,
                $"""<clipPath id="tile"><rect width="{N(W)}" height="{N(_h)}"/></clipPath><g clip-path="url(#tile)">""");
            Ground();
            Patches();
            if (foot)
            {
                FootRoad();
            }
            else if (TripRoad.HasRiver(kind))
            {
                River();
            }
            else
            {
                Pond();
            }

            if (!foot)
            {
                Road();
            }

            Scenery();
            // Painted from the top of the picture down, so that a thing standing lower, and so
            // nearer, overlaps what is behind it.
            foreach (var (_, prop) in _props.OrderBy(prop => prop.Y))
            {
                _svg.Append(prop);
            }

            _svg.Append("</g></svg>");
            return _svg.ToString();
        }

        // Heights in the picture run down; the map's run up.
        private float Down(float up) => _h - up;

        /// <summary>
        /// Steps the seed on and scales it to a share from 0 to 1. The product overflows and wraps
        /// round within 32 bits, which the sequence relies on. From seed 17 the next is 1042201148,
        /// a share of about 0.243. The top value is reachable: seeds close to the maximum round up
        /// to exactly 1 as a float.
        /// </summary>
        private float Next() => (_seed = _seed * 1664525 + 1013904223) / (float)uint.MaxValue;

        private float Between(float low, float high) => low + (high - low) * Next();

        /// <summary>
        /// The remainder covers a share of exactly 1: with three choices that gives index 3, which
        /// wraps to 0 instead of running past the end.
        /// </summary>
        private string Pick(string[] choices) => choices[(int)(Next() * choices.Length) % choices.Length];

        /// <summary>How far the ground has turned into the next season's at a height.</summary>
        private float Turn(float up) => Blends ? SmoothStep(0.6f, 1f, up / H) : 0;

        private static float SmoothStep(float from, float to, float x)
        {
            // Clamped, so all below the blend stays 0. Turn blends from 0.6 to 1 of the height: at
            // 0.7 t is 0.25 and the result about 0.16, at 0.8 both are 0.5. The curve is level at
            // both ends, so the ground reaches the next season's colour at the seam without a
            // crease.
            var t = Math.Clamp((x - from) / (to - from), 0, 1);
            return t * t * (3 - 2 * t);
        }

        /// <summary>
        /// A season's colour at a height, blended gradually. Where Turn is 0, as on even kinds and
        /// the foot, it is the season's own colour.
        /// </summary>
        private string Mix(Func<Season, string> colour, float up) => Blend(colour(_season), colour(_next), Turn(up));

        private static string Blend(string from, string to, float share)
        {
            // Both colours are parsed even when the share is 0, so a misspelt one in either season
            // throws here.
            return Color.TryParse(from, out var a) && Color.TryParse(to, out var b)
                ? Color.Lerp(a, b, share).ToHex()
                : throw new FormatException($"Not colours: {from}, {to}");
        }

        /// <summary>
        /// For things that cannot be half one season and half the next. Turn passes 0.5 at 0.8 of
        /// the height, so on an odd tile whatever stands above about 1533 of 1916 belongs to the
        /// next season.
        /// </summary>
        private Season SeasonAt(float up) => Turn(up) > 0.5f ? _next : _season;

        private void Ground()
        {
            _svg.Append("""<linearGradient id="ground" x1="0" y1="1" x2="0" y2="0">""");
            // The gradient runs from the bottom up, so a stop's offset is the share of the height.
            // Eleven stops follow the curve of Turn with straight pieces; finer steps would
            // collide, as N writes tenths.
            for (var step = 0; step <= 10; step++)
            {
                var share = step / 10f;
                _svg.Append(CultureInfo.InvariantCulture,
                    $"""<stop offset="{N(share)}" stop-color="{Mix(s => s.Ground, share * H)}"/>""");
            }

            _svg.Append(CultureInfo.InvariantCulture,
                $"""</linearGradient><rect width="{N(W)}" height="{N(_h)}" fill="url(#ground)"/>""");
        }

        private void Patches()
        {
            for (var i = 0; i < Scaled(16); i++)
            {
                // A patch reaches at most 50 up or down, less than the room kept at a seam, so
                // none is cut there. Sideways it may hang over, and the clip trims it.
                var (x, up) = (Between(-40, W + 40), Between(_edges.Bottom, _h - _edges.Top));
                var (rx, ry) = (Between(70, 170), Between(24, 50));
                _svg.Append(CultureInfo.InvariantCulture,
                    $"""<ellipse cx="{N(x)}" cy="{N(Down(up))}" rx="{N(rx)}" ry="{N(ry)}" fill="{Mix(s => s.Patch, up)}" opacity=".7"/>""");
            }
        }

        private IEnumerable<Vector2> RoadPoints(float fromShare = 0, float toShare = 1, int count = 240)
        {
            for (var i = 0; i <= count; i++)
            {
                // Includes both ends, so count + 1 points come out; count must be at least 1, as
                // it divides. Shares below 0 or above 1 carry the same curve on past the tile. In
                // the foot share 0 lies at the top edge, 500 up, and -0.16 at 500 - 306.56 =
                // 193.44.
                var share = fromShare + (toShare - fromShare) * i / count;
                yield return new Vector2(TripRoad.X(kind, share), _base + share * H);
            }
        }

        private string RoadPath(float fromShare = 0, float toShare = 1)
        {
            var points = RoadPoints(fromShare, toShare).Select(p => $"{N(p.X)},{N(Down(p.Y))}");
            return "M" + string.Join(" L", points);
        }

        private void Road()
        {
            // Past both edges, so that where a slanted road meets the next tile it is cut straight across.
            var path = RoadPath(-0.06f, 1.06f);
            // One sand in every season, so that the road runs on across the seasons' seams.
            const string edge = "#d7a65a", sand = "#f7dfa4";
            // One path stroked four times, from wide to narrow: a shadow of 152, an edge of 140,
            // sand of 126 and a highlight of 63. The edge thus shows 7 on either side of the sand.
            _svg.Append(CultureInfo.InvariantCulture, $"""
                <g fill="none">
                  <path d="{path}" stroke="#000" stroke-opacity=".09" stroke-width="{N(RoadWidth + 26)}" transform="translate(0 9)"/>
                  <path d="{path}" stroke="{edge}" stroke-width="{N(RoadWidth + 14)}"/>
                  <path d="{path}" stroke="{sand}" stroke-width="{N(RoadWidth)}"/>
                  <path d="{path}" stroke="#fff" stroke-opacity=".35" stroke-width="{N(RoadWidth * 0.5f)}" transform="translate(-12 -5)"/>
                </g>
                """);
            RoadDots();
            // After the dots, so that the planks cover those on the water.
            if (TripRoad.HasRiver(kind))
            {
                Bridge();
            }

            // A chain of circles along the road, 83 each: half its width and 20 to spare. The
            // points are at most about 35 apart, so the circles overlap and leave no gap for a
            // prop.
            foreach (var point in RoadPoints(count: 120))
            {
                _taken.Add((point, RoadWidth / 2 + 20));
            }

            // The level nodes are wider than the road, so each claims a larger circle at the very
            // place TripRoad gives for it.
            for (var node = 0; node < TripRoad.NodesPerTile; node++)
            {
                _taken.Add((TripRoad.Node(kind, node), 130));
            }
        }

        // The first tile's road runs down into the foot and begins at a round square, where a flag marks the start.
        private void FootRoad()
        {
            // Runs past the foot's top edge, share 0, for the clip to cut straight, as on a tile.
            // The square's edge is painted before the road and its sand after it, so that no line
            // parts the two.
            var path = RoadPath(RoadStart, 0.06f);
            const string edge = "#d7a65a", sand = "#f7dfa4";
            // Both shares are equal, so the two points are the same and the first will do. It
            // comes to about x 269 and 193 up, which is y 307 in the picture.
            var start = RoadPoints(RoadStart, RoadStart, count: 1).First();
            var (cx, cy) = (start.X, Down(start.Y));
            _svg.Append(CultureInfo.InvariantCulture, $"""
                <ellipse cx="{N(cx)}" cy="{N(cy + 10)}" rx="150" ry="80" fill="#000" opacity=".09"/>
                <ellipse cx="{N(cx)}" cy="{N(cy)}" rx="146" ry="76" fill="{edge}"/>
                <g fill="none">
                  <path d="{path}" stroke="#000" stroke-opacity=".09" stroke-width="{N(RoadWidth + 26)}" transform="translate(0 9)"/>
                  <path d="{path}" stroke="{edge}" stroke-width="{N(RoadWidth + 14)}"/>
                  <path d="{path}" stroke="{sand}" stroke-width="{N(RoadWidth)}"/>
                  <path d="{path}" stroke="#fff" stroke-opacity=".35" stroke-width="{N(RoadWidth * 0.5f)}" transform="translate(-12 -5)"/>
                </g>
                <ellipse cx="{N(cx)}" cy="{N(cy)}" rx="138" ry="69" fill="{sand}"/>
                <ellipse cx="{N(cx - 18)}" cy="{N(cy - 12)}" rx="82" ry="30" fill="#fff" opacity=".35"/>
                """);
            RoadDots(RoadStart, 0);
            // The flag goes among the props so that it is sorted with the trees round it. It
            // claims no circle: its foot is about 122 from the middle of the square, within the
            // 170 claimed below.
            _props.Add((cy - 30, Flag(new Vector2(cx - 120, start.Y + 20))));
            foreach (var point in RoadPoints(RoadStart, 0.06f, count: 60))
            {
                _taken.Add((point, RoadWidth / 2 + 20));
            }

            _taken.Add((start, 170));
        }

        private string Flag(Vector2 at)
        {
            var (x, y) = (N(at.X), N(Down(at.Y)));
            return $"""
                <g transform="translate({x} {y})">
                  <ellipse cx="4" cy="3" rx="26" ry="8" fill="#000" opacity=".16"/>
                  <rect x="-5" y="-170" width="10" height="172" rx="5" fill="#8a5530"/>
                  <rect x="-1" y="-170" width="4" height="172" rx="2" fill="#b07a48"/>
                  <path d="M5,-164 Q48,-150 92,-136 Q48,-118 5,-106Z" fill="#f0384a" stroke="#a01830" stroke-width="5"/>
                  <path d="M12,-152 Q40,-144 64,-137" stroke="#ff8a8a" stroke-width="6" fill="none"/>
                  <circle cx="0" cy="-176" r="11" fill="#ffc83d" stroke="#b86200" stroke-width="4"/>
                </g>
                """;
        }

        // Dots at even steps along the road, one at each end: the dots at a seam are the same dot, half on each tile.
        private void RoadDots(float fromShare = 0, float toShare = 1)
        {
            var points = RoadPoints(fromShare, toShare, count: 600).ToList();
            // The length of road up to each point. Equal steps in share are longer where the road
            // slants, so the dots are spaced by length instead.
            var lengths = new List<float> { 0 };
            for (var i = 1; i < points.Count; i++)
            {
                lengths.Add(lengths[^1] + Vector2.Distance(points[i - 1], points[i]));
            }

            // The nearest whole number of steps of about 46: a road of 1000 gives 22 steps of
            // 45.5. Spreading the rest over all of them avoids a short step at the end.
            var count = (int)MathF.Round(lengths[^1] / 46);
            const string dot = "#e2b86c";
            _svg.Append(CultureInfo.InvariantCulture, $"""<g fill="{dot}">""");
            for (int i = 0, at = 0; i <= count; i++)
            {
                var length = lengths[^1] * i / count;
                // Moves on to the last point before the wanted length. Both lengths grow, so the
                // search carries on from the previous dot and the list is walked once.
                while (at < lengths.Count - 2 && lengths[at + 1] < length)
                {
                    at++;
                }

                var p = points[at];
                _svg.Append(CultureInfo.InvariantCulture, $"""<circle cx="{N(p.X)}" cy="{N(Down(p.Y))}" r="7"/>""");
            }

            _svg.Append("</g>");
        }

        private string RiverBand(float halfWidth)
        {
            // The upper bank from left to right, then the lower one from right to left, so that
            // the two close into one shape. Both run from -20 to 1100, beyond the tile, to keep
            // the ends out of sight.
            var top = Enumerable.Range(0, 41).Select(i => (W + 40) * i / 40 - 20)
                .Select(x => $"{N(x)},{N(Down(TripRoad.RiverY(x) + halfWidth))}");
            var bottom = Enumerable.Range(0, 41).Reverse().Select(i => (W + 40) * i / 40 - 20)
                .Select(x => $"{N(x)},{N(Down(TripRoad.RiverY(x) - halfWidth))}");
            return $"M{string.Join(" L", top)} L{string.Join(" L", bottom)}Z";
        }

        private void River()
        {
            // The tile's own season is enough: rivers are on even kinds, which do not blend.
            var frozen = _season.IsWinter;
            var (bank, water, shine) = frozen ? ("#a8c8e4", "#cfe8fb", "#ffffff") : ("#5aa83a", "#4cb6ff", "#bfe9ff");
            var deep = frozen ? "#b4d8f4" : "#2f95f0";
            // Bands laid over each other from wide to narrow, so each shows as a strip along the
            // one above it: 8 of grass, then 8 of bank, on either side of the water.
            _svg.Append(CultureInfo.InvariantCulture, $"""
                <path d="{RiverBand(58)}" fill="{(frozen ? "#d7e6f2" : Mix(s => s.Grass, H / 2))}" opacity=".8"/>
                <path d="{RiverBand(50)}" fill="{bank}"/>
                <path d="{RiverBand(42)}" fill="{water}"/>
                <path d="{RiverBand(20)}" fill="{deep}" opacity=".45" transform="translate(0 6)"/>
                """);
            for (var i = 0; i < 9; i++)
            {
                var x = Between(30, W - 30);
                // Up to 22 from the middle, well within the water's 42. The streaks fall by 0.22
                // of their length because the river drops 240 over the width of 1080, about the
                // same slope.
                var up = TripRoad.RiverY(x) + Between(-22, 22);
                var length = Between(30, 70);
                _svg.Append(CultureInfo.InvariantCulture,
                    $"""<path d="M{N(x)},{N(Down(up))} l{N(length)},{N(length * 0.22f)}" stroke="{shine}" stroke-width="7" opacity=".8"/>""");
            }

            // Circles of 70 at every 60 overlap, so the whole river is closed to scenery.
            for (var x = 20f; x < W; x += 60)
            {
                _taken.Add((new Vector2(x, TripRoad.RiverY(x)), 70));
            }
        }

        // Planks across the road where it meets the river, between two rails.
        private void Bridge()
        {
            // A stretch of road longer than the crossing, cut to a band of 64 from the river's
            // middle. That is wider than the grass at 58, so the bridge rests on both banks.
            var path = RoadPath(0.42f, 0.58f);
            // The rails are what the stroke of 150 shows beside the one of 130, 10 on each side.
            // The planks are dashes of 15 with gaps of 7, and need butt ends: the round ends set
            // for the whole picture would fill the gaps.
            _svg.Append(CultureInfo.InvariantCulture, $"""
                <clipPath id="water"><path d="{RiverBand(64)}"/></clipPath>
                <g fill="none" clip-path="url(#water)">
                  <path d="{path}" stroke="#000" stroke-opacity=".18" stroke-width="{N(RoadWidth + 30)}" transform="translate(0 12)"/>
                  <path d="{path}" stroke="#8a4d22" stroke-width="{N(RoadWidth + 24)}"/>
                  <path d="{path}" stroke="#c98446" stroke-width="{N(RoadWidth + 4)}"/>
                  <path d="{path}" stroke="#e0a466" stroke-width="{N(RoadWidth - 4)}" stroke-linecap="butt" stroke-dasharray="15 7"/>
                </g>
                """);
        }

        private void Pond()
        {
            var spot = FreeSpot(110, 120, tries: 200) ?? new Vector2(170, H * 0.7f);
            // Judged at the pond's own height, as ponds are on the tiles that blend: one high up
            // on kind 5 is frozen, one high up on kind 7 is open water.
            var frozen = SeasonAt(spot.Y).IsWinter;
            var (cx, cy) = (spot.X, Down(spot.Y));
            var (rim, water, shine) = frozen ? ("#a8c8e4", "#d2eafc", "#ffffff") : ("#5aa83a", "#4cb6ff", "#c9eeff");
            _svg.Append(CultureInfo.InvariantCulture, $"""
                <ellipse cx="{N(cx)}" cy="{N(cy + 8)}" rx="128" ry="70" fill="#000" opacity=".08"/>
                <ellipse cx="{N(cx)}" cy="{N(cy)}" rx="124" ry="66" fill="{rim}"/>
                <ellipse cx="{N(cx)}" cy="{N(cy - 2)}" rx="112" ry="56" fill="{water}"/>
                <path d="M{N(cx - 70)},{N(cy - 22)} q40,-16 80,-6" stroke="{shine}" stroke-width="8" fill="none"/>
                """);
            // Three lily pads and a blossom, on open water alone.
            if (!frozen)
            {
                foreach (var (dx, dy) in new[] { (-40f, 14f), (30f, 20f), (62f, -12f) })
                {
                    _svg.Append(CultureInfo.InvariantCulture,
                        $"""<path d="M{N(cx + dx)},{N(cy + dy)} m-17,0 a17,11 0 1 0 34,0 l-17,0z" fill="#3f9a3a"/>""");
                }

                _svg.Append(CultureInfo.InvariantCulture,
                    $"""<circle cx="{N(cx + 30)}" cy="{N(cy + 14)}" r="6" fill="#ff8cc0"/>""");
            }

            _taken.Add((spot, 140));
        }

        /// <summary>
        /// Tries random spots until one lies clear of every circle in _taken by its own room, and
        /// gives null when the tries run out. Each try uses two random numbers, so a crowded
        /// picture also shifts what comes later. The full room is kept from the top and bottom
        /// edges, but just 0.4 of the margin from the sides: a tree, with 68, may stand 27 from the
        /// side and be cut there.
        /// </summary>
        private Vector2? FreeSpot(float room, float margin, int tries = 40)
        {
            for (var attempt = 0; attempt < tries; attempt++)
            {
                var spot = new Vector2(Between(margin * 0.4f, W - margin * 0.4f), Between(_edges.Bottom + room, _h - _edges.Top - room));
                if (_taken.All(taken => Vector2.Distance(taken.At, spot) > taken.Room + room))
                {
                    return spot;
                }
            }

            return null;
        }

        private void Scenery()
        {
            // The largest come first, while there is still room for them; the small ones fill the
            // gaps. The counts are upper limits, as a prop that finds no spot is left out. The
            // foot scales them by its height: 15 trees become 15 * 1.6 * 500 / 1916 = 6.3, rounded
            // up to 7.
            Scatter(Scaled(15), 68, Tree);
            Scatter(Scaled(12), 36, Bush);
            Scatter(Scaled(6), 26, Rock);
            // Index 3 is winter in Seasons, so this must change with the order there.
            Scatter(kind / 2 == 3 ? 1 : Scaled(3), 30, kind / 2 == 3 ? Snowman : Mushroom);
            Scatter(Scaled(38), 12, Flowers);
            Scatter(Scaled(40), 10, Tuft);
        }

        // As much scenery for the picture's height as a tile has for its own, and a little more on the short foot.
        private int Scaled(int count) => foot ? (int)MathF.Ceiling(count * 1.6f * _h / H) : count;

        private void Scatter(int count, float room, Func<Vector2, string> prop)
        {
            for (var i = 0; i < count; i++)
            {
                if (FreeSpot(room, room) is { } spot)
                {
                    // Claimed at once, so that the next prop keeps clear of this one, and sorted
                    // by the ground it stands on, not by its top.
                    _taken.Add((spot, room));
                    _props.Add((Down(spot.Y), prop(spot)));
                }
            }
        }

        private string Tree(Vector2 at)
        {
            var season = SeasonAt(at.Y);
            // N rounds the scale to tenths, so 0.87 is drawn as 0.9. The shapes are drawn upwards
            // from 0, 0 at the foot of the trunk, so scaling leaves the tree standing on its spot.
            var scale = Between(0.8f, 1.15f);
            var (x, y) = (at.X, Down(at.Y));
            var transform = $"translate({N(x)} {N(y)}) scale({N(scale)})";
            if (season.IsWinter)
            {
                return $"""
                    <g transform="{transform}">
                      <ellipse cx="6" cy="4" rx="54" ry="16" fill="#5a7fa8" opacity=".22"/>
                      <rect x="-10" y="-34" width="20" height="38" rx="6" fill="#7a4a2a"/>
                      <path d="M0,-150 L50,-80 L-50,-80Z M0,-118 L62,-38 L-62,-38Z" fill="#1f654a" stroke="#16503a" stroke-width="6"/>
                      <path d="M0,-150 L22,-118 L8,-112 L0,-122 L-10,-110 L-22,-118Z M0,-110 L30,-72 L12,-68 L0,-80 L-14,-66 L-30,-72Z" fill="#fff"/>
                      <path d="M-62,-38 L-40,-52 L-20,-40 L0,-54 L22,-40 L42,-52 L62,-38Z" fill="#fff"/>
                    </g>
                    """;
            }

            var (dark, mid, light) = (season.Leaves[1], season.Leaves[0], season.Leaves[2]);
            var fruit = season.Name switch
            {
                "spring" => """<g fill="#fff"><circle cx="-18" cy="-96" r="6"/><circle cx="20" cy="-74" r="5"/><circle cx="6" cy="-118" r="5"/></g>""",
                "autumn" => """<g fill="#ffdf6a"><circle cx="-22" cy="-80" r="6"/><circle cx="24" cy="-96" r="6"/></g>""",
                _ => "",
            };
            return $"""
                <g transform="{transform}">
                  <ellipse cx="6" cy="4" rx="56" ry="17" fill="#1d4a14" opacity=".22"/>
                  <path d="M-10,4 L-7,-52 L7,-52 L10,4Z" fill="#8a5530"/>
                  <path d="M2,4 L4,-52 L7,-52 L10,4Z" fill="#6e4024"/>
                  <circle cx="-30" cy="-70" r="36" fill="{dark}"/>
                  <circle cx="30" cy="-68" r="36" fill="{dark}"/>
                  <circle cx="0" cy="-98" r="44" fill="{dark}"/>
                  <circle cx="-26" cy="-76" r="31" fill="{mid}"/>
                  <circle cx="26" cy="-74" r="31" fill="{mid}"/>
                  <circle cx="-2" cy="-104" r="38" fill="{mid}"/>
                  <circle cx="-14" cy="-114" r="18" fill="{light}"/>
                  <circle cx="-20" cy="-120" r="7" fill="#fff" opacity=".6"/>
                  {fruit}
                </g>
                """;
        }

        private string Bush(Vector2 at)
        {
            var season = SeasonAt(at.Y);
            var (x, y) = (N(at.X), N(Down(at.Y)));
            // In winter the leaves turn to snow: white over a pale blue that stands in for the
            // shaded side.
            var leaf = season.IsWinter ? "#ffffff" : season.Leaves[0];
            var dark = season.IsWinter ? "#c5d9ec" : season.Leaves[1];
            return $"""
                <g transform="translate({x} {y}) scale({N(Between(0.8f, 1.2f))})">
                  <ellipse cx="3" cy="3" rx="40" ry="11" fill="#000" opacity=".12"/>
                  <circle cx="-18" cy="-14" r="20" fill="{dark}"/><circle cx="18" cy="-14" r="20" fill="{dark}"/>
                  <circle cx="0" cy="-26" r="24" fill="{dark}"/>
                  <circle cx="-15" cy="-17" r="16" fill="{leaf}"/><circle cx="15" cy="-17" r="16" fill="{leaf}"/>
                  <circle cx="-2" cy="-29" r="19" fill="{leaf}"/><circle cx="-9" cy="-35" r="6" fill="#fff" opacity=".5"/>
                </g>
                """;
        }

        private string Rock(Vector2 at)
        {
            var (x, y) = (N(at.X), N(Down(at.Y)));
            // The cap follows the height of the rock, so on a blending tile bare and snowy rocks
            // can appear together.
            var snow = SeasonAt(at.Y).IsWinter ? """<path d="M-22,-16 q22,-16 44,0 q-22,-6 -44,0z" fill="#fff"/>""" : "";
            return $"""
                <g transform="translate({x} {y}) scale({N(Between(0.7f, 1.2f))})">
                  <ellipse cx="2" cy="2" rx="30" ry="8" fill="#000" opacity=".14"/>
                  <path d="M-26,0 Q-28,-22 -8,-26 Q14,-32 26,-12 Q30,0 20,2Z" fill="#8f96a8"/>
                  <path d="M-18,-4 Q-20,-18 -6,-21 Q10,-25 18,-12" fill="none" stroke="#c3c9d6" stroke-width="5"/>
                  {snow}
                </g>
                """;
        }

        private string Mushroom(Vector2 at)
        {
            var (x, y) = (N(at.X), N(Down(at.Y)));
            return $"""
                <g transform="translate({x} {y})">
                  <ellipse cx="2" cy="2" rx="20" ry="6" fill="#000" opacity=".15"/>
                  <rect x="-7" y="-22" width="14" height="24" rx="6" fill="#fff3dc"/>
                  <path d="M-22,-18 Q-22,-44 0,-44 Q22,-44 22,-18Z" fill="#f0384a"/>
                  <g fill="#fff"><circle cx="-9" cy="-30" r="5"/><circle cx="8" cy="-35" r="4"/><circle cx="12" cy="-23" r="3"/></g>
                </g>
                """;
        }

        private string Snowman(Vector2 at)
        {
            var (x, y) = (N(at.X), N(Down(at.Y)));
            return $"""
                <g transform="translate({x} {y})">
                  <ellipse cx="4" cy="3" rx="34" ry="9" fill="#5a7fa8" opacity=".22"/>
                  <circle cx="0" cy="-24" r="28" fill="#fff" stroke="#c5d9ec" stroke-width="4"/>
                  <circle cx="0" cy="-68" r="20" fill="#fff" stroke="#c5d9ec" stroke-width="4"/>
                  <path d="M-2,-68 l22,5 l-22,3z" fill="#ff8a2a"/>
                  <g fill="#23284a"><circle cx="-7" cy="-74" r="3"/><circle cx="6" cy="-75" r="3"/><circle cx="0" cy="-30" r="3"/><circle cx="0" cy="-18" r="3"/></g>
                  <path d="M-20,-52 q20,10 40,0" stroke="#f0384a" stroke-width="8" fill="none"/>
                </g>
                """;
        }

        private string Flowers(Vector2 at)
        {
            var season = SeasonAt(at.Y);
            var builder = new StringBuilder();
            for (var i = 0; i < 3; i++)
            {
                // Three blooms strewn round the spot. Each uses three random numbers in every
                // season, two for its place and one for the petal, so the season does not shift
                // what follows.
                var (x, y) = (at.X + Between(-16, 16), Down(at.Y) + Between(-12, 12));
                var petal = Pick(season.Flowers);
                builder.Append(season.IsWinter
                    ? $"""<circle cx="{N(x)}" cy="{N(y)}" r="5" fill="#fff" opacity=".9"/>"""
                    : $"""<g transform="translate({N(x)} {N(y)})"><circle cx="-4" cy="0" r="4" fill="{petal}"/><circle cx="4" cy="0" r="4" fill="{petal}"/><circle cx="0" cy="-4" r="4" fill="{petal}"/><circle cx="0" cy="4" r="4" fill="{petal}"/><circle r="2.6" fill="#ffb21f"/></g>""");
            }

            return builder.ToString();
        }

        private string Tuft(Vector2 at)
        {
            // Blended like the ground, not switched at a height like the trees, so the blades fade
            // along with the ground they grow from.
            var grass = Mix(s => s.Grass, at.Y);
            var (x, y) = (N(at.X), N(Down(at.Y)));
            return $"""<path d="M{x},{y} m-10,0 l-4,-16 M{x},{y} l0,-20 M{x},{y} m10,0 l5,-15" stroke="{grass}" stroke-width="5" fill="none"/>""";
        }
    }
}
