/*
 * Supplies one lazy sprite entry for each emblem, numbered from 1 in list order. The index also
 * picks an outline, a pattern and a tone, each by remainder, and Shield turns these into SVG. The
 * SVG is parsed when a sprite is first asked for, and painting draws the shield first and the toy
 * on top.
 */
using PileClear.Content.Sprites;
using PileClear.Engine.Graphics;
using PileClear.Engine.Resources;
using SkiaSharp;

namespace PileClear.Content.Toys.Pictures;

/// <summary>The team badges, named "1" to "140": each a toy of its own on a shield.</summary>
internal static class TeamBadges
{
    /// <summary>Teams store their badge by number, so this order never changes.</summary>
    private static readonly string[] Emblems =
    [
        "lion", "grape", "fries", "dragon", "aeroplane", "carrot", "turtle", "hot_dog", "train", "rocket", "maracas",
        "diamond", "spinning_top", "book", "beach_ball", "crown", "donut", "rainbow", "snail", "cake", "axe", "panda",
        "kite", "sailing_boat", "snowman", "helicopter", "fried_egg", "bow", "puzzle_piece", "hedgehog", "acorn",
        "frog", "parrot", "clownfish", "radio", "orange", "pencil", "treasure_chest", "sword", "house", "backpack",
        "bee", "umbrella", "butterfly", "elephant", "police_car", "palette", "bell", "ladybird", "lollipop", "mouse",
        "snake", "sun", "trophy", "pine_tree", "cookie", "football", "drum", "bomb", "dice", "microphone", "cow",
        "music_note", "monkey", "headphones", "toadstool", "tractor", "red_potion", "owl", "cat", "tulip", "duck",
        "basketball", "maple_leaf", "cherry", "planet", "guitar", "fox", "daisy", "apple_tree", "robot", "light_bulb",
        "fire_engine", "hen", "mug", "wand", "unicorn", "flamingo", "saxophone", "penguin", "teddy", "lemon", "pig",
        "whale", "apple", "pineapple", "globe", "key", "wizard_hat", "cactus", "crab", "alarm_clock", "electric_guitar",
        "banana", "sheep", "teapot", "palm_tree", "burger", "shark", "strawberry", "trumpet", "ring", "hammer", "pizza",
        "sweet", "gamepad", "rain_cloud", "sunflower", "dog", "clover", "tiger", "graduation_cap", "pumpkin", "helmet",
        "cupcake", "candy_cane", "dinosaur", "zebra", "rocking_horse", "watermelon", "starfish", "submarine", "avocado",
        "ice_cream", "rabbit", "car", "crocodile", "castle", "giraffe", "octopus",
    ];

    // The three lists differ in length, so neighbours in the picker share neither colour, shape nor pattern.
    private static readonly Tone[] Tones = [Tone.Neutral, Tone.Danger, Tone.Event, Tone.Go, Tone.Reward];

    /// <summary>
    /// The outlines share a 200 by 200 space with the patterns and EmblemSquare. Adding, removing
    /// or reordering entries here, in Patterns or in Tones changes the look of existing badges,
    /// because the choice depends on list length and position.
    /// </summary>
    private static readonly string[] Shields =
    [
        "M100 8Q136 26 180 26V100Q180 158 100 186Q20 158 20 100V26Q64 26 100 8Z",
        "M44 12H156Q180 12 180 36V108C180 160 140 186 100 186S20 160 20 108V36Q20 12 44 12Z",
        "M100 8L182 46V146L100 186L18 146V46Z",
        "M46 10Q100 26 154 10L184 42Q170 70 180 112Q182 160 100 186Q18 160 20 112Q30 70 16 42Z",
    ];

    /// <summary>
    /// Quarters, rays and two bars. They may run to the edges of the square, since Shield clips
    /// them to the outline. In the rays, Z returns the pen to 100,96, so each following L starts
    /// another triangle from that point.
    /// </summary>
    private static readonly string[] Patterns =
    [
        "M100 0H200V100H0V200H100Z",
        "M100 96L70 0H130ZL200 20V80ZL200 130L170 200ZL125 200H75ZL30 200L0 130ZL0 80V20Z",
        "M44 0H72V200H44ZM128 0H156V200H128Z",
    ];

    /// <summary>
    /// Centred on x = 100 but at y = 94, a little above the middle, because the outlines narrow
    /// towards the bottom.
    /// </summary>
    private static readonly SKRect EmblemSquare = SKRect.Create(44, 38, 112, 112);

    public static IEnumerable<SpriteLibrary.Entry> Entries() => Emblems.Select((toy, i) =>
        new SpriteLibrary.Entry("TeamIcon", $"{i + 1}", new Lazy<Sprite>(() =>
        {
            // Badge 8, the hot dog, has i = 7 and so takes shield 7 % 4 = 3, pattern 7 % 3 = 1 and
            // tone 7 % 5 = 2, Event. With lengths 4, 3 and 5 a combination returns after 60
            // badges, where only the toy tells the two apart.
            var svg = Shield(Shields[i % Shields.Length], Patterns[i % Patterns.Length], Tones[i % Tones.Length]);
            var shield = SvgSprite.Parse($"{i + 1}", svg);
            return new Sprite(shield.Name, shield.Size, canvas =>
            {
                shield.Paint(canvas);
                ToySprites.Draw(canvas, toy, EmblemSquare, edge: 3.5f);
            });
        })));

    /// <summary>
    /// Paints from back to front: a brown copy shifted down by 5 as a lower edge, the field, the
    /// clipped pattern and the rim. The 9-wide gold stroke over the 15-wide brown one leaves 3
    /// units of brown on either side.
    /// </summary>
    private static string Shield(string outline, string pattern, Tone tone) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200" stroke-linejoin="round">
          <linearGradient id="field" x2="0" y2="1">
            <stop stop-color="{tone.Bottom.ToHex()}"/><stop offset="1" stop-color="{tone.Lip.ToHex()}"/>
          </linearGradient>
          <linearGradient id="gold" x2="0" y2="1">
            <stop stop-color="#fff3a0"/><stop offset="1" stop-color="#ffa51f"/>
          </linearGradient>
          <clipPath id="inside"><path d="{outline}"/></clipPath>
          <path d="{outline}" transform="translate(0 5)" stroke="#8a4600" stroke-width="15"/>
          <path d="{outline}" fill="url(#field)"/>
          <path d="{pattern}" clip-path="url(#inside)" fill="{tone.Top.ToHex()}" opacity=".4"/>
          <path d="{outline}" fill="none" stroke="#b86200" stroke-width="15"/>
          <path d="{outline}" fill="none" stroke="url(#gold)" stroke-width="9"/>
        </svg>
        """;
}
