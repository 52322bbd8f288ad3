/*
 * Checks how SVG markup becomes nodes, scripts with bound fields, and posed pieces, and how
 * mistakes in it are reported. The nested Behaviour types are scripts that the layouts name in
 * data-script or as the root's script. Binding happens while the layout is built, so a mistake
 * surfaces on reading rig.Main and not in Rig.Of. Markup angles and y values are mirrored on the
 * way to the stage, because its y axis points up.
 */
using SkiaSharp;

namespace Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// A piece with a gradient called "paint" and an arm that takes its colour from whoever uses
    /// the piece. The using layout defines another "paint", so the two names collide on purpose.
    /// </summary>
    const string Kit = """
        <svg xmlns='http://www.w3.org/2000/svg'>
          <defs><linearGradient id='paint'><stop stop-color='#f00'/></linearGradient></defs>
          <g id='doll'>
            <rect x='-50' y='-50' width='100' height='100' fill='url(#paint)'/>
            <g data-bone='arm'><rect x='100' y='-10' width='100' height='20' fill='currentColor'/></g>
          </g>
        </svg>
        """;

    /// <summary>
    /// The fields marked required must be found in the markup, or the build fails; m_Number is set
    /// from data-set instead.
    /// </summary>
    public sealed class Room : Behaviour
    {
        public required Button m_Door;
        public required List<Node> m_Coins;
        public required Cellar m_Cellar;
        public int m_Number;
        public int Knocks;
        public bool WasBoundAtCreation;

        /// <summary>
        /// Records whether binding came before OnCreate, which scripts rely on when they use their
        /// fields there.
        /// </summary>
        protected override void OnCreate() => WasBoundAtCreation = m_Door != null && m_Cellar != null;

        /// <summary>
        /// Called by name from data-tap, so renaming it breaks the markup without a compile error.
        /// </summary>
        void Knock() => Knocks++;
    }

    public sealed class Cellar : Behaviour;

    public sealed class Needy : Behaviour
    {
        public required Label m_Text;
    }

    /// <summary>
    /// The door's transform shows the mirroring: y 120 becomes -120, a clockwise 90 becomes 270,
    /// and the rect's 0 to 60 becomes -60 to 0. The circle of radius 900 takes no pointer events
    /// and so must not widen that rect. The plain circles, even the swaying one, add no children to
    /// the room.
    /// </summary>
    [Fact]
    public void MarkedElementsBecomeBoundNodesAndSceneryDoesNotCount()
    {
        using var rig = Rig.Of(
            """
            <g data-name='room' data-script='Room' data-set='m_Number=7'>
              <circle r='5'/><circle r='5' data-motion='sway'/>
              <g data-field='m_Door' data-tap='Knock' transform='translate(40 120) rotate(90) scale(1 -1)'>
                <circle r='900' pointer-events='none'/><rect x='-10' y='0' width='20' height='60'/>
              </g>
              <circle data-field='m_Coins' r='9'/><circle data-field='m_Coins' r='9' data-hidden=''/>
            </g>
            <g data-layout='Below' data-hidden=''/>
            """,
            others: ("Below.svg", Rig.Svg("", "Cellar"))
        );
        var room = rig["room"].Need<Room>();
        var door = room.m_Door.Node;
        Assert.True(room.WasBoundAtCreation);
        Assert.Equal([door, .. room.m_Coins], room.Node.Children);
        Assert.Equal(
            (new Vector2(40, -120), 270f, new Vector2(1, -1)),
            (door.Position, door.Angle, door.Scale)
        );
        Assert.Equal(new Rect(new(-10, -60), new(10, 0)), door.Rect);
        // The cellar sits in another layout, hidden and outside the room's group, and is bound
        // without a data-field.
        Assert.Same(rig["Below"], room.m_Cellar.Node);

        rig.Tap("m_Door");
        Assert.Equal((7, 1), (room.m_Number, room.Knocks));

        // A clone has to bind to its own door; sharing the first one would let a tap on one room
        // act on both.
        var copy = room.Node.Clone(rig.Main).Need<Room>();
        Assert.NotSame(room.m_Door, copy.m_Door);
    }

    /// <summary>
    /// Turning the arm by 90 swings it from the right to straight down, so its middle at x = 150 is
    /// probed at y = -150 and the attached circle at -300. Red and blue together show that each
    /// "paint" is looked up in the document that uses it.
    /// </summary>
    [Fact]
    public void APieceIsPosedAndKeepsItsPrivatePaint()
    {
        using var rig = Rig.Of(
            """
            <defs><linearGradient id='paint'><stop stop-color='#00f'/></linearGradient></defs>
            <g data-template='doll' color='#0f0' data-pose='arm 90'>
              <circle data-on='arm' cx='300' r='20' fill='url(#paint)'/>
            </g>
            """,
            others: ("toys.kit.svg", Kit)
        );
        Assert.Equal(SKColors.Red, rig.ColourAt(0, 0));
        Assert.Equal(SKColors.Lime, rig.ColourAt(0, -150));
        Assert.Equal(SKColors.Blue, rig.ColourAt(0, -300));
    }

    [Theory]
    [InlineData("<g>", "", "Main.svg:2: expected well-formed XML")]
    [InlineData(
        "<g data-feild='a'/>",
        "",
        "Main.svg:2: expected an attribute of the layout format, but found 'data-feild'"
    )]
    [InlineData("\n<g data-field='m_Nothing'/>", "", "Main.svg:3: expected a field of a script")]
    [InlineData("", "Needy", "Main.svg:1: expected a node with data-field=\"m_Text\"")]
    [InlineData("<g data-field='m_Text'/>", "Needy", "Main.svg:2: expected a Label here")]
    [InlineData("", "Nobody", "Main.svg:1: expected a script")]
    [InlineData("<use href='#ghost'/>", "", "Main.svg:2: expected a piece")]
    [InlineData("<rect fill='url(#ghost)'/>", "", "Main.svg:2: expected a piece")]
    [InlineData(
        "<g id='a'><use href='#a'/></g>",
        "",
        "Main.svg:2: expected a piece that does not use itself"
    )]
    [InlineData("<g data-layout='Nowhere'/>", "", "Main.svg:2: expected a layout")]
    [InlineData("<g data-motion='wobble'/>", "", "Main.svg:2: expected one of flicker, sway")]
    [InlineData(
        "<g data-name='a' transform='skewX(30)'/>",
        "",
        "Main.svg:2: expected translate, rotate, scale"
    )]
    [InlineData("<g><metadata>\nclip a 1\n leg turn 0: 1</metadata></g>", "", "Main.svg:4: expected a bone")]
    [InlineData("<g><metadata>clip a 1\n . move 0: 1</metadata></g>", "", "Main.svg:3: expected x and y")]
    [InlineData(
        "<g><metadata>clip a 1\n . fade 1: 1 | 0: 0</metadata></g>",
        "",
        "Main.svg:3: expected the keys in order"
    )]
    public void AMistakeNamesItsFileAndLineAndWhatWasExpected(string inside, string script, string message)
    {
        using var rig = Rig.Of(inside, script);
        // The message may be wrapped by outer exceptions, so the innermost is compared, and only
        // by its beginning.
        Assert.StartsWith(message, Assert.ThrowsAny<Exception>(() => rig.Main).GetBaseException().Message);
    }
}
