/*
 * Builds the HUD as one tree under the template's root and gathers its parts into a UIGamePlay
 * component, through which game code reaches them. Build makes the look pad, stick, tap marker and
 * action buttons first, since both DesktopControls and UIGamePlay need references to some of them.
 * The hint hands, the guide banner and the menu buttons are made later, while UIGamePlay's fields
 * are being filled. Once built, PictureWord components keep words and key names in step with the
 * pictures that the game swaps.
 */
namespace Featherbrain.Content.Screens;

/// <summary>The HUD: the quest along the top, the actions in the bottom right corner, and nothing in the middle but a dot.</summary>
public static class Hud
{
    /// <summary>Seconds between kicks, shared by the attack button and the bird's leg.</summary>
    public static readonly FloatVariable MeleeCooldown = new() { initialValue = 0.5f };

    public static readonly Template<UIGamePlay> Template = new("Hud", Build);

    /// <summary>
    /// These put the columns of the bottom row 115, 287, 459 and 631 units in from the right edge.
    /// A step of 172 leaves 44 between buttons 128 wide, and just clears their words, which are 165
    /// wide.
    /// </summary>
    private const float Edge = 115;
    private const float Step = 172;
    private const float Floor = 135;

    /// <summary>From the right edge to the far side of the leftmost action button and its word.</summary>
    private const float ActionsReach = Edge + (3 * Step) + 130;

    /// <summary>Where a banner can lie along the bottom without covering a control: from the stick's area to the action buttons.</summary>
    public static (float Left, float Right) BannerGap(float canvasWidth) =>
        (canvasWidth * HudStick.WidthShare, canvasWidth - ActionsReach);

    private static UIGamePlay Build(SceneObject root)
    {
        var screen = root.MakeScreen().With(new CanvasGroup());
        // The pad spans the whole screen, so the stick and the buttons, made after it, share its
        // area.
        var lookPad = screen.AddRect("Look pad", Anchor.Fill).With(new PointerArea()).Add(new LookPad());
        var (stick, stickHome) = HudStick.Add(screen);
        var marker = AddTapMarker(screen);
        var crosshair = screen.AddIcon(HudIcons.Crosshair, 32);

        var buttons = screen.AddRect("Buttons", Anchor.Fill);
        var attack = buttons.AddAction("hud_attack", -Edge, Floor, Palette.Orange, HudIcons.Attack, Key.MouseLeft);
        var fly = buttons.AddAction("hud_fly", -Edge - Step, Floor, Palette.Cream, HudIcons.Fly, Key.Space);
        var glide = buttons.AddAction("hud_glide", -Edge - (2 * Step), Floor, Palette.Cream, HudIcons.Glide, Key.Shift);
        var poop = buttons.AddAction("hud_poop", -Edge - (3 * Step), Floor, Palette.Cream, HudIcons.Poop, Key.C);
        // Pick up and give share one place and one key, so only one of them should be switched on
        // at a time; give starts hidden below.
        var pickUp = buttons.AddAction("hud_pick_up", -Edge, Floor + 200, Palette.Cream, HudIcons.PickUp, Key.E);
        var give = buttons.AddAction("hud_give", -Edge, Floor + 200, Palette.Cream, HudIcons.Give, Key.E);
        var toss = buttons.AddAction("hud_throw", -Edge, Floor + 400, Palette.Cream, HudIcons.Throw, Key.Q);
        var use = buttons.AddAction("hud_use", -Edge, Floor + 600, Palette.Sky, HudIcons.Use, Key.F, Key.MouseRight);
        // Compares the icon's texture with HudIcons.Land, which works because HudIcons hands out
        // the same texture each time. When the SpriteSwitcher below puts Land on the icon, the
        // word turns to "hud_land", and any other picture brings back "hud_fly".
        fly.Rect.Add(new PictureWord(fly.Icon, fly.Word, HudIcons.Land, "hud_land", "hud_fly"));
        // Only the objects are switched off. Their handlers still go to UIGamePlay, which can show
        // them later.
        give.Rect.Hidden();
        use.Rect.Hidden();

        // One hint object, handed to both DesktopControls and UIGamePlay.
        var lookHint = TutorialHints.AddLook(screen);
        screen.Add(new DesktopControls
        {
            stick = stick,
            stickHome = stickHome,
            lookPad = lookPad,
            lookHint = lookHint,
            crosshair = crosshair,
        });
        // The canvas is looked up on the root, so MakeScreen must have run before this. The group
        // on "Buttons" takes in the actions, the hint hands, the guide line and the quest button,
        // but not the settings button, which hangs from the screen itself. Each hint hand stands
        // off its button and is turned towards it: the attack hand is 45 left and 45 up, and -135
        // degrees points it down and to the right.
        return root.Add(new UIGamePlay
        {
            canvas = root.Require<Canvas>(),
            joystick = stick,
            lookPad = lookPad,
            uiTapInteract = marker,
            buttonGroup = buttons.Add(new CanvasGroup()),
            attackBtn = attack.Handler(),
            fillAttackImage = attack.Cooldown,
            attackCooldownDuration = MeleeCooldown,
            jumpBtn = fly.Handler(),
            jumpButtonSpriteSwitcher = fly.Rect.Add(new SpriteSwitcher
            {
                image = fly.Icon,
                startSprite = HudIcons.Fly,
                switchedSprite = HudIcons.Land,
            }),
            glideBtn = glide.Handler(),
            poopButton = poop.Rect.Add(new PoopButton
            {
                button = poop.Rect.Add(new Button()),
                fill = poop.Cooldown,
                delayTimeInSeconds = 1,
            }),
            pickupBtn = pickUp.Handler(),
            giveBtn = give.Handler(),
            throwBtn = toss.Handler(),
            useBtn = use.Handler(),
            attackHandTutorial = buttons.AddHintHand(Anchor.BottomRight, -Edge - 45, Floor + 45, -135),
            flyButtonTutorialHand = buttons.AddHintHand(Anchor.BottomRight, -Edge - Step, Floor + 85, 180),
            pickUpButtonTutorialHand = buttons.AddHintHand(Anchor.BottomRight, -Edge - 70, Floor + 200, -90),
            guideText = GuideBanner.Add(buttons),
            questBtn = AddMenuButton(buttons, Anchor.TopLeft, 90, HudIcons.Quests, Key.Tab, "Tab"),
            settingBtn = AddMenuButton(screen, Anchor.TopRight, -90, HudIcons.Settings, Key.Escape, "Esc"),
            questCompletedParticle = screen.AddRect("Confetti", Anchor.Top, 0, -160, 900, 60).AddConfetti(),
            lookPadTut = lookHint,
            lookPadTutText = TutorialHints.AddCaption(screen, "tutorial_look"),
            moveTut = TutorialHints.AddMove(screen),
            moveTutText = TutorialHints.AddCaption(screen, "tutorial_move"),
            fadeInButtonDuration = 0.6f,
        });
    }

    /// <summary>
    /// The key name is both the object's name and the text on the cap, and it isn't derived from
    /// the key, so the two must be changed together. For a right-hand corner, x must be negative to
    /// bring the button inwards.
    /// </summary>
    private static UIButton AddMenuButton(UiRect parent, Anchor corner, float x, Texture icon, Key key, string keyName)
    {
        var rect = parent.AddSquare(keyName, corner, x, -84, 108);
        var button = rect.MakeRoundButton(Palette.Cream, icon, key);
        rect.AddKeyCap(keyName, Anchor.Bottom, 0, -10, 38);
        return button;
    }

    private static UITapInteract AddTapMarker(UiRect screen)
    {
        // It floats by canvas units rather than by pixels, so that it keeps its distance in any window.
        var marker = screen.AddRect("Tap marker", Anchor.Centre);
        var bubble = marker.AddSquare("Bubble", Anchor.Centre, 0, 100, 72).With(new PointerArea()).WithDisc(Palette.Cream);
        var icon = bubble.AddIcon(HudIcons.PickUp, 52, y: 2);
        // Reaches the label through the child that AddKeyCap calls "Name"; renaming that child
        // there breaks this lookup.
        var key = bubble.AddKeyCap("E", Anchor.BottomRight, -2, 8, 28).Object.Child("Name").Require<Label>();
        // F and E repeat the keys given to the use, pick up and give buttons above, and have to
        // follow them if those change.
        marker.Add(new PictureWord(icon, key, HudIcons.Use, "F", "E"));
        return marker.Add(new UITapInteract { icon = icon, screenOffset = Vector3.Zero });
    }
}
