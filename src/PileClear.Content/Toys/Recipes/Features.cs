using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;
using static PileClear.Content.Toys.Paint;

namespace PileClear.Content.Toys.Recipes;

/// <summary>Faces, limbs and fittings that many toys share.</summary>
internal static class Features
{
    extension(Figure toy)
    {
        /// <summary>One shining eye, stamped on the last shape.</summary>
        public Figure Eye(double x, double y, double size = 0.08) => toy
            .Dots(Ink, (size, size * 1.15), (x, y)).Dots(White, size * 0.36, (x - size * 0.28, y + size * 0.4));

        public Figure Eyes(double x, double y, double size = 0.08) => toy.Eye(x, y, size).Eye(-x, y, size);

        /// <summary>Eyes with whites, for a dark or busy face.</summary>
        public Figure WideEyes(double x, double y, double size = 0.14) =>
            toy.Dots(White, size, (x, y), (-x, y)).Eyes(x * 0.94, y, size * 0.58);

        public Figure Smile(double y, double width = 0.14) =>
            toy.Line(Ink, 0.04, Outline.Arc((0, y + width * 0.84), width * 1.3, 220, 320));

        public Figure Cheeks(double x, double y, double size = 0.08) => toy.Dots(Pink, size, (x, y), (-x, y));

        /// <summary>Eyes, cheeks and a smile around a height, about as wide as <paramref name="size"/>.</summary>
        public Figure Face(double y, double size = 1) => toy
            .Eyes(0.22 * size, y + 0.08 * size, 0.08 * size).Cheeks(0.36 * size, y - 0.1 * size, 0.08 * size)
            .Smile(y - 0.1 * size, 0.12 * size);

        /// <summary>Four legs and then a body, facing the viewer. The head belongs at (0, 0.4, 0.5).</summary>
        public Figure OnAllFours(Color coat, Color feet, double legs = 0.8) => toy
            .Rod(coat, (0.3, -legs, 0.15), (0.27, -0.2, 0.12), 0.17).Below(feet, 0.17 - legs)
            .Row(2, (0, 0, -0.72)).Mirror()
            .Ball(coat, (0, -0.12, -0.22), (0.55, 0.5, 0.72));

        /// <summary>Feet, arms and then a body with a tummy, sitting up. The head belongs at (0, 0.5, 0.05).</summary>
        public Figure Sitting(Color coat, Color limbs, Color tummy) => toy
            .Ball(limbs, (0.38, -0.72, 0.32), (0.22, 0.22, 0.3)).Dots(tummy, 0.11, (0.38, -0.7)).Mirror()
            .Tube(limbs, 0.15, (0.38, -0.05, 0.05), (0.58, -0.32, 0.22)).Mirror()
            .Ball(coat, (0, -0.38), (0.52, 0.55, 0.46)).Dots(tummy, (0.28, 0.32), (0, -0.4));

        /// <summary>A pair of round ears.</summary>
        public Figure Ears(Color coat, Color inside, Xyz at, double size) => toy
            .Ball(coat, at, (size, size, size * 0.5)).Dots(inside, size * 0.6, at).Mirror();

        /// <summary>A wheel facing the viewer, and its twin behind.</summary>
        public Figure Wheels(Xyz at, double radius, Color? hub = null) => toy
            .Disc(Coal, at, radius, 0.2).Dots(hub ?? Silver, radius * 0.52, at).MirrorBack();

        public Figure Leaf(Color color, Xyz stalk, Xyz tip, double width) => toy
            .Pillow(color, width * 0.35, Outline.Leaf(stalk, tip, width)).Move((0, 0, stalk.Vector.Z)).About(stalk);

        /// <summary>The rounded handle of a cup or a pot, on its right.</summary>
        public Figure Handle(Color color, Xyz at, double radius) =>
            toy.Tube(color, 0.1, Outline.Arc(at, radius, -110, 110));
    }
}
