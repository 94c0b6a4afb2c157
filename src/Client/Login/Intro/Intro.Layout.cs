namespace Port.UI;

public sealed partial class Intro
{
    const int AboveEverything = 32000;
    const int PuffsInCurtain = 44;

    Node stage = null!;
    Node sky = null!;
    Node sea = null!;
    Node left = null!;
    Node ship = null!;
    Node ninja = null!;
    Node logo = null!;
    Node shine = null!;
    Node bomb0 = null!;
    Node bomb1 = null!;
    Node bomb2 = null!;
    CanvasGroup curtainL = null!;
    CanvasGroup curtainR = null!;
    CanvasGroup group = null!;
    Image white = null!;
    Image flash = null!;
    Image ringImg = null!;
    Image fill = null!;
    AudioSource audioSrc = null!;

    static Image Img(string name, Node parent, Sprite? sprite, Color color) => Kit.Img(parent, name, sprite).Tinted(color);

    void Build()
    {
        audioSrc = Node.Add<AudioSource>();
        Node.AsCanvas(SortingLayer.UI, AboveEverything, CanvasSpace.Overlay);
        group = Node.Add<CanvasGroup>();
        Img("Sky blue", Node, null, Color.FromBytes(70, 150, 235)).Fill().TakesInput = true;

        stage = Node.Group("Stage").Fill();
        sky = stage.Backdrop("Sky", "Intro2/sky").Node;
        sea = stage.Group("Sea").Fill();
        sea.Backdrop("Clouds", "Intro2/clouds");
        left = Piece("Cliff", "left", Alignment.BottomLeft, 520, Vector2.Zero);
        ship = Piece("Airship", "ship", Alignment.BottomRight, 560, Vector2.UnitX);
        ninja = Piece("Ninja", "ninja", Alignment.TopLeft, 136).Hidden();
        bomb1 = Piece("Comet1", "bomb1", Alignment.Top, 44);
        bomb2 = Piece("Comet2", "bomb2", Alignment.Top, 34);
        bomb0 = Piece("Bomb", "bomb0", Alignment.Top, 120).Hidden();
        ringImg = Img("Ring", stage, PaintedSprites.Ring, Sun.WithAlpha(0)).Sized(260, 260).Pin(Alignment.Top, BlastAt.X, BlastAt.Y);
        (var logoImage, shine) = LoginStyle.NewLogo("Logo", stage, shineWidth: 120, shineAlpha: 0.65f);
        logo = logoImage.Node.Hidden();
        (curtainL, curtainR) = (Curtain("CloudL", side: -1, seed: 11), Curtain("CloudR", side: 1, seed: 23));

        (_, fill, var line) = LoginStyle.NewBar("Bar", Node, width: 520, y: 60);
        line.Text = "Đang vào game...";
        flash = Img("Flash", Node, null, Color.White.WithAlpha(0)).Fill();
        white = Img("White", Node, null, Color.White).Fill();
    }

    Node Piece(string name, string picture, Alignment anchor, float height, Vector2? pivot = null)
    {
        var sprite = Look.Art("Intro2/" + picture);
        var piece = Img(name, stage, sprite, Color.White).Node;
        piece.Pivot = pivot ?? piece.Pivot;
        return piece.Sized(sprite == null ? height : height * sprite.Size.X / sprite.Size.Y, height).Pin(anchor, 0, 0);
    }

    // Seeded, so that the clouds look the same at every start.
    CanvasGroup Curtain(string name, int side, int seed)
    {
        var curtain = stage.Group(name).Fill();
        var dice = new Random(seed);
        for (var i = 0; i < PuffsInCurtain; i++)
        {
            var (size, x, y) = (380 + 420 * dice.NextSingle(), 820 * dice.NextSingle() - 60, 840 * dice.NextSingle() - 420);
            Img("Puff", curtain, PaintedSprites.Dot, Color.White).At(x * side, y, size, 0.8f * size);
        }

        return curtain.Add<CanvasGroup>();
    }
}
