/*
 * Checks what rendering, texture caching and rasterising yield for small layouts written inline as
 * SVG. Some tests build a rig, change its nodes and read colours back through ColourAt; others
 * drive a Renderer or a TextureCache directly to observe coverage, waiting, dropping and
 * allocation. Markup has y pointing down while the stage has y pointing up, so a rectangle at
 * y='-100' with height 100 is probed at y = 50. Tests that draw for themselves use a surface of
 * 108 by 192, a tenth of the 1080 by 1920 design area in each direction.
 */
using SkiaSharp;

namespace Tests;

public sealed class RendererTests
{
    /// <summary>
    /// The design area centred on the origin: -540 to 540 across and -960 to 960 down. An element
    /// with these attributes covers the screen exactly, so moving it at all uncovers a strip.
    /// </summary>
    const string Whole = "x='-540' y='-960' width='1080' height='1920'";

    /// <summary>
    /// The third row feeds red into blue, the first two rows output zero and the last keeps alpha,
    /// so '#f00' becomes '#00f'. Filtering in sRGB keeps half-strength values near 128 instead of
    /// shifting them through linear light.
    /// </summary>
    const string RedToBlue = """
        <filter id="red-to-blue" color-interpolation-filters="sRGB">
          <feColorMatrix values="0 0 0 0 0  0 0 0 0 0  1 0 0 0 0  0 0 0 1 0"/>
        </filter>
        """;

    [Fact]
    public void FillTintAlphaAndASwappedDrawingShow()
    {
        using var rig = Rig.Of(
            "<rect data-name='p' x='0' y='-100' width='400' height='100' rx='1' fill='#fff' data-fit=''/>",
            others: (
                "a.kit.svg",
                "<svg xmlns='http://www.w3.org/2000/svg'><circle id='dot' r='500' fill='#00f'/></svg>"
            )
        );
        // Half of the 400 wide picture is filled, so it ends at x = 200 and the probes at 190 and
        // 210 straddle that edge. A red tint at alpha 0.5 over black gives about 127.5, hence the
        // range of 126 to 129.
        var picture = rig["p"].Need<Picture>();
        (picture.Fill, picture.Tint, picture.Node.Alpha) = (0.5f, new(1, 0, 0), 0.5f);
        Assert.InRange(rig.ColourAt(190, 50).Red, 126, 129);
        Assert.Equal(0, rig.ColourAt(190, 50).Green);
        Assert.Equal(SKColors.Black, rig.ColourAt(210, 50));

        (picture.Fill, picture.Tint, picture.Node.Alpha) = (1, Colour.White, 1);
        // Fill, tint and alpha are back at full by now, so the dot's blue is read unaltered. The
        // two probes then straddle the edge it has at its native size, which no longer depends on
        // the old 400 by 100 rectangle.
        picture.Drawing = rig.Stage.Content.Find<Drawing>("dot");
        picture.SetNativeSize();
        Assert.Equal((SKColors.Blue, SKColors.Black), (rig.ColourAt(240, 50), rig.ColourAt(260, 50)));
    }

    /// <summary>
    /// Coverage counts painted area in screenfuls, and a hidden backdrop must not add to it.
    /// Untransformed and opaque, the white rectangle hides the backdrop, leaving 1. Shifted by 30
    /// it leaves a strip open, so both are painted: 1 + 1050/1080 is about 1.97, within the
    /// tolerance of 2. At opacity .9 the backdrop shows through and counts as well. The circle of
    /// radius 9 is too small to matter.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("transform='translate(30 0)'", 2)]
    [InlineData("fill-opacity='.9'", 2)]
    [InlineData("data-crop=''", 1)]
    public void WhatAnOpaqueCloseUpCoversIsNotDrawn(string closeUp, float screenfuls)
    {
        using var rig = Rig.Of(
            $"<rect {Whole}/><g data-block=''><g {closeUp}><rect {Whole} fill='#fff'/><circle r='9'/></g></g>"
        );
        // Reading Main builds the layout; without it the renderer would have no content to
        // measure.
        _ = rig.Main;
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var renderer = new Renderer(rig.Stage);
        renderer.Draw(surface.Canvas, new(0, 0, 108, 192));
        Assert.Equal(screenfuls, renderer.Coverage, 0.05f);
    }

    /// <summary>
    /// A drawing behind an opaque cover must not hold up a frame, so Waited stays empty even though
    /// the circle's texture was never asked for by the test. Making the cover translucent brings
    /// the circle into view, and the next Draw may not finish without its texture.
    /// </summary>
    [Fact]
    public void WhatAnOpaqueCoverHidesIsNotWaitedFor()
    {
        using var rig = Rig.Of(
            $"<circle data-name='under' r='300' fill='#f00'/><rect data-name='cover' {Whole}/>"
        );
        var under = rig["under"].Need<Picture>().Drawing!;
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var renderer = new Renderer(rig.Stage);
        renderer.Draw(surface.Canvas, new(0, 0, 108, 192));
        Assert.Empty(renderer.Waited);

        // Once it shows, the frame has it, whether the lookahead made it meanwhile or the frame waited for it.
        rig["cover"].Alpha = 0.5f;
        renderer.Draw(surface.Canvas, new(0, 0, 108, 192));
        Assert.True(rig.Stage.Textures.IsMade(under));
    }

    /// <summary>
    /// The hole is looked for at the centre set from code, where the white backdrop shows through.
    /// The second probe, at the origin, lies about 447 units from it and must still be covered in
    /// blue.
    /// </summary>
    [Fact]
    public void TheTorchsHoleFollowsItsCentre()
    {
        using var rig = Rig.Of(
            $"<rect {Whole} fill='#fff'/><rect data-name='dark' data-torch='100 20' {Whole} fill='#00f'/>"
        );
        rig["dark"].Need<Torch>().SetVector("_Center", new(200, 400));
        Assert.Equal((SKColors.White, SKColors.Blue), (rig.ColourAt(200, 400), rig.ColourAt(0, 0)));
    }

    /// <summary>
    /// Dropping between chapters spares only drawings handed to Keep. Being made earlier does not
    /// save "near" or "far", and neither does being named by Expect. "kept" is not in the list
    /// given to Make, so its presence at the end also shows that Keep makes what it is given.
    /// </summary>
    [Fact]
    public void BetweenChaptersOnlyWhatIsKeptStaysMade()
    {
        using var rig = Rig.Of($"<circle cx='100' cy='200' r='30' fill='#f00'/>");
        var (near, far, kept) = (
            rig.Stage.Content.Find<Drawing>("Main@100,200,400")!,
            rig.Stage.Content.Find<Drawing>("Main@0,0,400")!,
            rig.Stage.Content.Find<Drawing>("Main@50,50,400")!
        );
        var textures = new TextureCache();
        textures.Make([near, far]);
        textures.Keep([kept]);
        // The last chapter's scene is still named, until the loading screen has been drawn.
        textures.Expect([near], []);
        textures.DropAllButKept();
        Assert.Equal(
            (false, false, true),
            (textures.TryGet(near, out _), textures.TryGet(far, out _), textures.TryGet(kept, out _))
        );
    }

    /// <summary>
    /// The cache has room for one screenful but holds two, so DropIdle has to let one go. TryGet
    /// between the two Expect calls stands for a frame drawing "drawn"; that use must outlive the
    /// second Expect, although its lists are empty. With the order of these calls changed, the test
    /// would no longer describe a frame that has just ended.
    /// </summary>
    [Fact]
    public void WhatTheLastFrameDrewIsNotDroppedForRoom()
    {
        var screen = Rig.Svg($"<rect {Whole} fill='#fff'/><circle r='90' fill='#f00'/>");
        using var rig = Rig.Of(others: [("A.svg", screen), ("B.svg", screen)]);
        var (drawn, old) = (Screenful("A"), Screenful("B"));
        var textures = new TextureCache(screenfuls: 1);
        textures.Make([drawn, old]);
        textures.Expect([], []);
        textures.TryGet(drawn, out _);
        // The lookahead names what is near as the frame ends, and has missed what that frame drew.
        textures.Expect([], []);
        textures.DropIdle();
        Assert.Equal((true, false), (textures.TryGet(drawn, out _), textures.TryGet(old, out _)));

        // Both layouts have the same markup, yet each gives a drawing of its own, which is why one
        // can be dropped while the other stays.
        Drawing Screenful(string layout) => rig.Stage.Content.FindLayout(layout)!.Root.Drawings()[0];
    }

    /// <summary>
    /// The address gives a centre of 100,200 in the markup's own coordinates and a reach of 400
    /// each way: 800 units at scale 0.25 make 200 pixels. The sun therefore sits at pixel 100,100
    /// with a radius of 7.5 pixels, well away from pixel 5,5. It is hidden in the layout, so red
    /// appears only because "+sun" asks for it.
    /// </summary>
    [Fact]
    public void ACutOfALayoutShowsWhatItsAddressAsksFor()
    {
        using var rig = Rig.Of(
            $"<rect {Whole} fill='#00f'/><circle data-name='sun' data-hidden='' cx='100' cy='200' r='30' fill='#f00'/>"
        );
        using var cut = SKBitmap.FromImage(
            rig.Stage.Content.Find<Drawing>("Main@100,200,400+sun")!.Rasterise(0.25f)!.Image
        );
        Assert.Equal(
            (200, SKColors.Red, SKColors.Blue),
            (cut.Width, cut.GetPixel(100, 100), cut.GetPixel(5, 5))
        );
    }

    /// <summary>
    /// The child is 4000 units wide and would spill over the probe at x = 300 if the crop failed.
    /// The texture's area is checked too, since cropping only at draw time would give the right
    /// colours while still rasterising the whole child. The area is in markup coordinates, with y
    /// down.
    /// </summary>
    [Fact]
    public void ACroppedNodeIsPaintedNoFurtherThanItsRectangle()
    {
        using var rig = Rig.Of(
            "<g data-name='p' data-crop='' data-rect='0 0 200 100'>"
                + "<rect x='-2000' y='-2000' width='4000' height='4000' fill='#fff'/></g>"
        );
        Assert.Equal((SKColors.White, SKColors.Black), (rig.ColourAt(100, -50), rig.ColourAt(300, -50)));
        var texture = rig["p"].Blueprint!.Drawing!.Rasterise(1)!;
        Assert.Equal(new SKRect(0, 0, 200, 100), texture.Area);
    }

    /// <summary>A side of a power of two makes a software rasteriser stall while it builds a sampler for it.</summary>
    [Theory]
    [InlineData(62, 65)]
    [InlineData(30, 33)]
    [InlineData(60, 62)]
    public void NoTextureHasASideOfAPowerOfTwo(int side, int width)
    {
        using var rig = Rig.Of(
            $"<rect data-name='p' x='0' y='-{side}' width='{side}' height='{side}' fill='#fff'/>"
        );
        var texture = rig["p"].Blueprint!.Drawing!.Rasterise(1)!;
        Assert.Equal((width, width), (texture.Image.Width, texture.Image.Height));
        // The area has to grow along with the image. If only the image grew, the picture would be
        // stretched and its edge would move; the probes two units inside and outside that edge
        // check the same thing on screen.
        Assert.Equal((width, width), ((int)texture.Area.Width, (int)texture.Area.Height));
        Assert.Equal(
            (SKColors.White, SKColors.Black),
            (rig.ColourAt(side - 2, side / 2), rig.ColourAt(side + 2, side / 2))
        );
    }

    /// <summary>
    /// Rehearsal is spread over frames and has to stay invisible in each of them, so every pixel is
    /// compared after every draw, not just at the end.
    /// </summary>
    [Fact]
    public void ALoadingScreenRehearsesEveryWayToPaintWithoutShowingIt()
    {
        using var rig = Rig.Of($"<rect {Whole} fill='#123456'/>");
        _ = rig.Main;
        _ = Assets.LoadLabel("Chapter");
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(rig.Stage);
        // The limit of 100 frames turns a rehearsal that never finishes into a failed assertion
        // below instead of an endless loop.
        for (var frame = 0; frame < 100 && !renderer.HasRehearsed; frame++)
        {
            renderer.Draw(canvas, new(0, 0, 108, 192));
            Assert.All(bitmap.Pixels, colour => Assert.Equal(new SKColor(0x12, 0x34, 0x56), colour));
        }
        Assert.True(renderer.HasRehearsed);
    }

    /// <summary>
    /// Text, ambient motion, a looping bone clip inside a crop and an endless tween run together,
    /// so a per-frame allocation in any of them breaks the test.
    /// </summary>
    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        using var rig = Rig.Of(
            """
            <circle r='300' data-motion='flicker; sway'/><text data-size='500 200'>灯｜Lantern</text>
            <g data-name='p' data-crop=''><metadata>clip a 1 loop
              b move 0: 0 0 | 1: 9 9</metadata><circle data-bone='b' r='50'/></g>
            """
        );
        rig["p"].MoveXTo(100, 1).Loops(Tween.Forever, yoyo: true);
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var renderer = new Renderer(rig.Stage);
        var canvas = surface.Canvas;
        // Counts bytes allocated on this thread alone, for both the update and the draw. The
        // canvas is fetched beforehand so that getting it is not part of the measurement.
        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                rig.Frame();
                renderer.Draw(canvas, new(0, 0, 108, 192));
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Ten frames run first so that pictures, textures and buffers made once are not charged to
        // the 60 measured frames.
        Allocated(10);
        Assert.Equal(0, Allocated(60));
    }

    [Fact]
    public void ACutBetweenLayoutsCostsItsFrameNoGarbage()
    {
        using var rig = Rig.Of(
            $"<rect {Whole} fill='#fff'/>",
            others:
            [
                ("A.svg", Rig.Svg($"<rect {Whole} fill='#00f'/><circle r='90' fill='#f00'/>")),
                ("B.svg", Rig.Svg($"<rect {Whole} fill='#0f0'/>")),
            ]
        );
        // Both layouts are built once and then only shown or hidden, so the loop measures the cut
        // and not the building.
        var (a, b) = (Build("A"), Build("B"));
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var renderer = new Renderer(rig.Stage);
        // The first cuts make the pictures and the cache's entries; the later ones only tell it what is near.
        for (var cut = 0; cut < 6; cut++)
        {
            (a.Shown, b.Shown) = (cut % 2 == 0, cut % 2 == 1);
            // Taken after Shown is switched, so the count covers the frame that follows the cut.
            // Cuts 4 and 5 are checked, which is one cut to A and one to B.
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Frame();
            renderer.Draw(surface.Canvas, new(0, 0, 108, 192));
            if (cut >= 4)
                Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }

        Node Build(string name) => rig.Stage.Content.FindLayout(name)!.Build(rig.Main);
    }

    /// <summary>
    /// The point 90,90 is inside the 200 wide square but about 127 units from the centre, so the
    /// disc of radius 100 must clip it to black. The second rectangle's opacity of .5 must survive
    /// the filter as a blue near 128; if it were lost, the blue would read 255.
    /// </summary>
    [Fact]
    public void AFilterKeepsTheClipsAndOpacitiesInsideIt()
    {
        using var rig = Rig.Of(
            $"""
            <defs>
              {RedToBlue}
              <clipPath id="disc"><circle r="100"/></clipPath>
            </defs>
            <rect {Whole}/>
            <g filter="url(#red-to-blue)">
              <g clip-path="url(#disc)"><rect x="-100" y="-100" width="200" height="200" fill="#f00"/></g>
              <rect x="200" y="-50" width="100" height="100" fill="#f00" opacity=".5"/>
            </g>
            """
        );

        Assert.Equal((SKColors.Blue, SKColors.Black), (rig.ColourAt(0, 0), rig.ColourAt(90, 90)));
        Assert.InRange(rig.ColourAt(250, 0).Blue, 120, 135);
    }

    /// <summary>
    /// The dot of radius 50 is doubled by its own scale, and its filter has to work through two
    /// levels of reuse. The last use stacks filters: red turns blue inside, then blue turns green
    /// outside. Were the inner filter skipped, the outer one would find no blue and give black. The
    /// markup's y of 50 and -150 becomes -50 and 150 in the probes.
    /// </summary>
    [Fact]
    public void AFilteredPieceDrawsWhenAnotherReusesItAndUnderAFilterOfItsOwn()
    {
        using var rig = Rig.Of(
            $"""
            <defs>
              {RedToBlue}
              <filter id="blue-to-green" color-interpolation-filters="sRGB">
                <feColorMatrix values="0 0 0 0 0  0 0 1 0 0  0 0 0 0 0  0 0 0 1 0"/>
              </filter>
              <circle id="dot" r="50" fill="#f00"/>
              <use id="blue-dot" href="#dot" transform="scale(2)" filter="url(#red-to-blue)"/>
              <g id="pair"><use href="#blue-dot" x="-100"/><use href="#blue-dot" x="100" y="50"/></g>
            </defs>
            <rect {Whole}/>
            <use href="#pair"/>
            <use href="#blue-dot" data-name="green" filter="url(#blue-to-green)" x="-150" y="-150"/>
            """
        );

        Assert.Equal(
            (SKColors.Blue, SKColors.Blue, SKColors.Lime, SKColors.Black),
            (rig.ColourAt(-100, 0), rig.ColourAt(100, -50), rig.ColourAt(-150, 150), rig.ColourAt(150, 150))
        );
    }

    /// <summary>
    /// The clip scales "her" up to 6 but is not playing, so the face has to be recognised from the
    /// clip's keys and not from its present pose. The moon is made in the same call and has no such
    /// clip, so it must not be handed out. The second call returns false because taking a texture
    /// removes it from the queue.
    /// </summary>
    [Fact]
    public void OnlyWhatIsMadeForALungeIsHandedOnToBeWarmedAndOnce()
    {
        using var rig = Rig.Of(
            """
            <g data-name='her' data-play='none'><metadata>clip lunge 1
              . scale 0: 1 | 0.5: 6</metadata><circle data-name='face' r='50' fill='#fff'/></g>
            <circle data-name='moon' cx='200' r='50' fill='#ff0'/>
            """
        );
        var (face, moon) = (rig["face"].Need<Picture>().Drawing!, rig["moon"].Need<Picture>().Drawing!);
        rig.Stage.Textures.Make([moon, face]);

        Assert.True(rig.Stage.Textures.TryTakeReducedAtRest(out var warmed));
        rig.Stage.Textures.TryGet(face, out var made);
        Assert.Same(made, warmed);
        Assert.False(rig.Stage.Textures.TryTakeReducedAtRest(out _));
    }
}
