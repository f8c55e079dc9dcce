using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Players;

/// <summary>
/// Plays the game as a person would: looks at the screen, then taps, drags or strokes through the
/// host's pointer. It never calls the game; what it knows is how each kind of screen is finished.
/// </summary>
public sealed class ScriptedPlayer(HeadlessHost host)
{
    /// <summary>Steps a player finishes by rubbing over the case until the step lets them go on.</summary>
    static readonly HashSet<string> StrokeSteps =
        ["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepAcrylic", "StepPopItPaint", "StepPopItDry", "StepPopItPlay", "RemoveOldPaintStep", "StepCleanDirty", "StepPlaceString", "StepPullString"];

    /// <summary>Steps a player works by holding the finger down on the case for a while: a syringe, a glitter bottle, a water jug.</summary>
    static readonly HashSet<string> HoldSteps = ["StepInjection", "StepLiquidGlitter", "StepWaterGlitter"];

    /// <summary>Buttons that move a pop-up or a screen on, in the order a player would choose them; an auction's offers are heard out before the last is accepted.</summary>
    static readonly string[] MoveOn = ["Next", "Continue", "ContinueBtn", "Close", "NoThanks", "Skip", "OK", "Tap to start", "StartButton", "Start", "Play", "Accept", "Thanks"];

    /// <summary>Tiles of a pop-up that asks the player to pick one before the order goes on: a maker, a chest, an acrylic colour.</summary>
    static readonly string[] Choices = ["Button_bg", "Click", "shape"];

    /// <summary>Steps that need a tile taken before the case can be worked.</summary>
    static readonly HashSet<string> PickFirstSteps = ["StepAcrylic"];

    /// <summary>The cover of a locked tile that opens it for a watched video.</summary>
    const string VideoTry = "EnableRv";

    /// <summary>Simulated seconds a step that wants a tile shows none before a player swipes its row.</summary>
    const float RowLook = 3f;

    float _idle;

    /// <summary>Swipes given to a colour row that showed no tile on screen.</summary>
    public int RowSwipes { get; private set; }

    /// <summary>Swipes the step's scrolling row from right to left, to bring tiles lying past the screen's edge into view.</summary>
    bool SwipeRow()
    {
        if (_step?.GetComponentInChildren<Engine.UI.ScrollView>() is not { } row || row.SceneObject.GetComponent<RectTransform>() is not { } rt) return false;
        var r = rt.WorldRect;
        var y = Math.Clamp(r.Center.Y, 1, Screen.Height - 1);
        RowSwipes++;
        _idle = 0;
        Drag(new Vector2(Screen.Width * 0.85f, y), new Vector2(Screen.Width * 0.15f, y), 20);
        return true;
    }

    /// <summary>Taps on a tile that leaves it on screen before a player takes another (a locked maker only shows its lock).</summary>
    const int TapsPerTile = 3;

    readonly Dictionary<Engine.UI.Button, int> _tileTaps = new(ReferenceEqualityComparer.Instance);

    readonly HeadlessHost _host = host;
    Component? _step;
    int _strokes;

    /// <summary>Pressing the claim button on the result in place of "No thanks" where one is offered.</summary>
    public bool Claims { get; set; }

    /// <summary>When set, the player takes a tile at random among those a choice offers (a maker, a chest) in place of the first.</summary>
    public Random? Picks { get; set; }

    /// <summary>When set, a choice offering a tile that says this (a maker's name) is answered with that tile.</summary>
    public string? Prefers { get; set; }

    /// <summary>Simulated seconds with nothing to do before the screen counts as unknown.</summary>
    public float IdleLimit { get; set; } = 20f;

    /// <summary>The steps in the order they came on screen.</summary>
    public List<string> Steps { get; } = new();

    /// <summary>The buttons pressed, by label, in order.</summary>
    public List<string> Pressed { get; } = new();

    /// <summary>Strokes drawn over the case so far.</summary>
    public int Strokes { get; private set; }

    /// <summary>Called as each step comes on screen, with its name.</summary>
    public Action<string>? StepStarted { get; set; }

    /// <summary>Called once per frame the player runs; a fault run can stop here.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>Plays until <paramref name="done"/> holds; throws, naming what is visible, when stuck.</summary>
    public void PlayUntil(Func<bool> done, float maxSeconds = 300f)
    {
        if (!Play(done, maxSeconds, failWhenIdle: true))
            throw new PlayerStuckException($"no end after {maxSeconds} s: {PlayerScreen.Describe()}");
    }

    /// <summary>Plays for at most <paramref name="seconds"/>, waiting where there is nothing to do; whether <paramref name="done"/> came to hold.</summary>
    public bool PlayFor(Func<bool> done, float seconds) => Play(done, seconds, failWhenIdle: false);

    bool Play(Func<bool> done, float maxSeconds, bool failWhenIdle)
    {
        var idle = 0f;
        var spent = 0f;
        while (!done())
        {
            if (spent > maxSeconds) return false;
            var before = Time.FrameCount;
            if (Act()) idle = 0;
            else
            {
                Frame();
                idle += _host.Step;
                _idle += _host.Step;
                if (failWhenIdle && idle > IdleLimit) throw new PlayerStuckException($"nothing to do for {IdleLimit} s: {PlayerScreen.Describe()}");
            }
            spent += (Time.FrameCount - before) * _host.Step;
        }
        return true;
    }

    /// <summary>Plays from wherever the game is until the order in hand is finished: its result is up or its work has ended.</summary>
    public void PlayOrder(float maxSeconds = 300f)
    {
        var director = GameSceneManager.Instance.Exists() ? GameSceneManager.Instance : null;
        var ended = director?.EndedTimes ?? 0;
        PlayUntil(() => PlayerScreen.ResultShown() || GameSceneManager.Instance is { } now && now.Exists() &&
                        now.EndedTimes > (now == director ? ended : 0), maxSeconds);
    }

    /// <summary>One look at the screen and, when something is to be done, one action.</summary>
    public bool Act()
    {
        if (PlayerScreen.Card() is { } card) return ActOnCard(card);
        NoteStep();
        var buttons = PlayerScreen.Buttons();
        // A pop-it is there to be popped, and its sponge to be wiped: a player goes over every row (the sponge's a few times) before taking Next.
        if (_step != null && PlayerScreen.Unprefixed(PlayerScreen.StepName(_step)) is var work && _strokes < work switch { "StepPopItPlay" => Rows, "StepPopItDry" => Rows * 4, _ => 0 })
            return StrokeCase();
        // The claim sits in the share row when the result offers a share reward.
        var result = (Claims ? PlayerScreen.Find(buttons, "ClaimBtn", "ShareRewardClaimBtn", "Claim") : null) ?? PlayerScreen.Find(buttons, "NoThanksBtn", "No thanks");
        var press = result ?? PlayerScreen.Find(buttons, MoveOn);
        if (press != null)
        {
            Tap(press);
            return true;
        }
        // A choice of maker or colour: a player takes the first tile offered.
        ForgetGoneTiles();
        if ((Choose(buttons.Where(b => _tileTaps.GetValueOrDefault(b.Button) < TapsPerTile).ToList()) ?? Keychain(buttons)) is { } choice)
        {
            _tileTaps[choice.Button] = _tileTaps.GetValueOrDefault(choice.Button) + 1;
            Tap(choice);
            return true;
        }
        if (_step == null || _step is PlaceholderStep) return false;
        var name = PlayerScreen.Unprefixed(PlayerScreen.StepName(_step));
        if (name == "StepDecoration") return PlaceSticker(buttons);
        // A VIP order may offer the coat's colours only behind a video: a player watches one to get a colour.
        if (PickFirstSteps.Contains(name) && PlayerScreen.Find(buttons, Choices) == null && PlayerScreen.Find(buttons, VideoTry) is { } video)
        {
            Tap(video);
            return true;
        }
        // The coat is worked once a colour is taken: a stroke before that would only drag the colour row about.
        if (PickFirstSteps.Contains(name) && _tileTaps.Count == 0) return _idle > RowLook && SwipeRow();
        if (StrokeSteps.Contains(name)) return StrokeCase();
        if (HoldSteps.Contains(name)) return HoldCase();
        if (name == "StepCleanCharing") return SuckDust();
        if (_step is MarblePaintingController) return Marble(buttons);
        return false;
    }

    /// <summary>
    /// A card over the game takes every tap: a rewarded advert pays only once its countdown has run
    /// out, so a player after the reward waits for its close; any other card is answered with its first working button.
    /// </summary>
    bool ActOnCard(Quillat.QLPlugins.OverlayCard card)
    {
        var buttons = card.Buttons;
        var index = IndexOf(buttons, b => b.Enabled() && b.Label() == "Close");
        if (index < 0 && card.Kind == RewardedCard) return false;
        if (index < 0) index = IndexOf(buttons, b => b.Enabled());
        if (index < 0) return false;
        TapAt(PlayerScreen.CardButtonCentre(card, index), buttons[index].Label());
        return true;
    }

    const string RewardedCard = "rewarded";

    static int IndexOf(IReadOnlyList<Quillat.QLPlugins.CardButton> buttons, Func<Quillat.QLPlugins.CardButton, bool> match)
    {
        for (var i = 0; i < buttons.Count; i++)
            if (match(buttons[i])) return i;
        return -1;
    }

    /// <summary>The tile to take among those offered: the first, or any of them when <see cref="Picks"/> is set.</summary>
    ScreenButton? Choose(List<ScreenButton> buttons)
    {
        if (Prefers != null && buttons.FirstOrDefault(b => Choices.Any(b.Says) && TileSays(b, Prefers)) is { } preferred) return preferred;
        if (Picks == null) return PlayerScreen.Find(buttons, Choices);
        foreach (var word in Choices)
        {
            var offered = buttons.Where(b => b.Says(word)).ToList();
            if (offered.Count > 0) return offered[Picks.Next(offered.Count)];
        }
        return null;
    }

    /// <summary>Whether the tile a button sits on (the button and what lies beside it) reads <paramref name="word"/>.</summary>
    static bool TileSays(ScreenButton button, string word) =>
        (button.Button.SceneObject.Transform.Parent ?? button.Button.SceneObject.Transform).SceneObject.GetComponentsInChildren<Engine.UI.Text>()
            .Any(t => t.SceneObject.ActiveInHierarchy && string.Equals(t.Content.Trim(), word, StringComparison.OrdinalIgnoreCase));

    /// <summary>A keychain to hang on the case: an open tile of the keychain list, not the tile that takes one off.</summary>
    static ScreenButton? Keychain(List<ScreenButton> buttons) =>
        buttons.Where(b => b.Says("Image_Icon")).OrderBy(b => b.Button.SceneObject.Transform.Parent?.SceneObject.Name == "CommonSelectIcon").FirstOrDefault();

    /// <summary>Tiles of a screen that has gone are forgotten: held here, they would keep its whole scene alive.</summary>
    void ForgetGoneTiles()
    {
        if (_tileTaps.Count == 0) return;
        foreach (var button in _tileTaps.Keys.Where(b => !b.Exists()).ToList()) _tileTaps.Remove(button);
    }

    void NoteStep()
    {
        var step = PlayerScreen.Step();
        if (step == _step) return;
        _step = step;
        if (step == null) return;
        _strokes = 0;
        _pours = 0;
        _idle = 0;
        _tileTaps.Clear();
        var name = PlayerScreen.StepName(step);
        Steps.Add(name);
        StepStarted?.Invoke(name);
    }

    void Tap(ScreenButton button) => TapAt(button.Rect.Center, button.Label);

    void TapAt(Vector2 at, string label)
    {
        Pressed.Add(label);
        _host.PointerDown(at);
        Frame();
        _host.PointerUp();
        Frame();
    }

    const int Rows = 8;

    /// <summary>A zigzag over the case, row by row, so each pass covers it once.</summary>
    bool StrokeCase()
    {
        if (PlayerScreen.CaseOnScreen() is not { } r || r.Width < 2 || r.Height < 2) return false;
        var pass = _strokes / Rows;
        var row = _strokes++ % Rows;
        Strokes++;
        // Every other pass reaches nearer the edges and between the rows before, as a player goes back over what is left.
        var (margin, shift) = pass % 2 == 0 ? (0.1f, 0.5f) : (0.03f, 0.1f);
        var y0 = r.Y + r.Height * (row + shift) / Rows;
        var y1 = r.Y + r.Height * (row + shift + 0.5f) / Rows;
        Drag(new Vector2(r.X + r.Width * margin, y0), new Vector2(r.XMax - r.Width * margin, Math.Min(y1, r.YMax)), 8);
        return true;
    }

    /// <summary>Holds the finger on the middle of the case for a second.</summary>
    bool HoldCase()
    {
        if (PlayerScreen.CaseOnScreen() is not { } r || r.Width < 2 || r.Height < 2) return false;
        Strokes++;
        _host.PointerDown(r.Center);
        for (var i = 0; i < 60; i++) Frame();
        _host.PointerUp();
        Frame();
        return true;
    }

    /// <summary>
    /// The marble tank, by what it shows: a Stir or Dip button is pressed as it comes, a usable
    /// finish is taken once paint is in, the needle (while out) is swirled through the rings, and
    /// otherwise the next paint is picked and dripped with a tap on the water.
    /// </summary>
    bool Marble(List<ScreenButton> buttons)
    {
        if (buttons.FirstOrDefault(b => b.Button.SceneObject.GetComponent<StartMarblePaintingStepButtonView>() != null) is { } move)
        {
            Tap(move);
            Seconds(0.5f);
            return true;
        }
        if (buttons.FirstOrDefault(b => b.Button.SceneObject.GetComponent<PouringFinishedDelayedButton>() is { Usable: true }) is { } finish && _pours >= Pours)
        {
            Tap(finish);
            Seconds(0.6f);
            return true;
        }
        if (_step!.GetComponent<StiringController>() is { tool.ActiveSelf: true })
        {
            Swirl();
            return true;
        }
        var paints = buttons.Where(b => b.Button.SceneObject.GetComponent<ChangeColorButtonView>() != null).ToList();
        if (paints.Count == 0) return false;
        Tap(paints[(1 + _pours) % paints.Count]);
        Seconds(1.9f);
        TapAt(CaseStudio.Scripted.MarbleOrderPlayer.Water(new Vector2(0.1f * (_pours % 4) - 0.15f, 0.15f)), "water");
        Seconds(1.05f);
        _pours++;
        return true;
    }

    /// <summary>Paints dripped into the tank before a player takes the finish.</summary>
    const int Pours = 4;

    int _pours;

    /// <summary>Two seconds of the needle held in the water, looping across the rings.</summary>
    void Swirl()
    {
        var centre = CaseStudio.Scripted.MarbleOrderPlayer.Water(Vector2.Zero);
        var radius = Screen.Height * 0.22f;
        Strokes++;
        _host.PointerDown(centre);
        Frame();
        for (var t = 0f; t < 2f; t += _host.Step)
        {
            var a = t * 2.4f;
            _host.MoveTo(centre + new Vector2(MathF.Sin(a) * radius, MathF.Sin(a * 2f) * radius * 0.6f));
            Frame();
        }
        _host.PointerUp();
        Frame();
    }

    void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += _host.Step) Frame();
    }

    /// <summary>Holds the nozzle on each piece of dust in turn until it is gone.</summary>
    bool SuckDust()
    {
        var dust = PlayerScreen.Dust();
        if (dust.Count == 0) return false;
        Strokes++;
        foreach (var at in dust)
        {
            _host.PointerDown(at);
            for (var i = 0; i < 6; i++) Frame();
        }
        _host.PointerUp();
        Frame();
        return true;
    }

    /// <summary>Drags the first sticker the step offers onto the middle of the case.</summary>
    bool PlaceSticker(List<ScreenButton> buttons)
    {
        if (PlayerScreen.CaseOnScreen() is not { } r) return false;
        var sticker = buttons.FirstOrDefault(b => b.Button.SceneObject.Transform.IsChildOf(_step!.Transform));
        if (sticker == null) return false;
        Pressed.Add(sticker.Label);
        Drag(sticker.Rect.Center, r.Center, 12);
        return true;
    }

    void Drag(Vector2 from, Vector2 to, int frames)
    {
        _host.PointerDown(from);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            _host.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }
        _host.PointerUp();
        Frame();
    }

    void Frame()
    {
        _host.Frame();
        EachFrame?.Invoke();
    }
}
