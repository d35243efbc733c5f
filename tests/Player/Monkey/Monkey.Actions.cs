/*
 * Chooses and performs the monkey's random actions. NextWhim weighs them by the state of the game
 * and returns one unrun; Do then sets a frame time, runs it, tallies its words and waits. GoHome
 * bypasses both and calls TapControl and TapAnywhere itself. The randomness here is drawn from
 * m_chance, so one draw more or less changes what a seed plays from there on.
 */
namespace Holtane.Headless;

// What a monkey can do. Every action answers with a few words on what it did.
public sealed partial class Monkey
{
    /// <summary>A second sign-in would free the monkey from a screen that it cannot leave, so it comes only while things move.</summary>
    private const int MostActionsBeforeRival = 30;

    /// <summary>
    /// Do picks one before each action. Repeats make an entry likelier: 1/8 fills three of the
    /// eight places.
    /// </summary>
    private static readonly float[] m_frameTimes = [1f / 144, 1f / 60, 1f / 30, 1f / 12, 1f / 12, 1f / 8, 1f / 8, 1f / 8];

    private static readonly string[] m_words =
    [
        Player.DefaultName, "QUORREL", "quorrel", "İıiI", "ß", " ", "0", "7", "101", "9001", "-1", "1,5", "99999999999", "😀", "\ud83d",
        "<color=red>", "</color>", "{0}", "\"\\u0022", "'; --", "%&=+", "\n\t\0", new('长', 300),
    ];

    /// <summary>
    /// Taps by kind of control, under the digitless path that PickControl groups by. The counts
    /// last as long as the monkey, so GoHome's choices feel them too.
    /// </summary>
    private readonly Dictionary<string, int> m_taps = [];

    private Func<string> NextWhim()
    {
        // PlayTurn drags from the centre of the screen, so a control lying there would take the
        // drag; the fight then counts as covered and tapping controls outweighs launching.
        bool isOnField = IsInFight && Pointer.Hit(Screen.Center) is null;
        bool mayBeThrownOut = m_network is not null && m_actionsInPlace < MostActionsBeforeRival;
        return Weighted<Func<string>>(
        [
            (() => TapControl(), isOnField ? 15 : 760),
            (PlayTurn, isOnField ? 850 : 0),
            (TapAnywhere, 50),
            (Drag, 40),
            (HoldControl, isOnField ? 0 : 15),
            (Wheel, 15),
            (Type, m_player.Stage.Input.Focused is null ? 5 : 600),
            (Idle, 25),
            (Stall, 3),
            (LetTimePass, 4),
            (Resize, 2),
            (SignInElsewhere, mayBeThrownOut ? 2 : 0),
        ]);
    }

    /// <summary>
    /// A weight of zero rules a choice out, unless it stands first and serves as the fallback. The
    /// list must not be empty, since the fallback reads its first entry.
    /// </summary>
    private T Weighted<T>(List<(T Choice, float Weight)> choices)
    {
        float draw = m_chance.Value() * choices.Sum(entry => entry.Weight);
        // Takes weights off the draw until it falls below zero. With weights 15, 850 and 50, a
        // draw of 20 leaves 5, then -845, and so picks the second. The first entry stands in if
        // rounding leaves the draw at zero or above.
        return choices.FirstOrDefault(entry => (draw -= entry.Weight) < 0, choices[0]).Choice;
    }

    private Vector2 AnyPoint() => new(m_chance.Range(-50, Screen.Width + 50), m_chance.Range(-50, Screen.Height + 50));

    // All cells of a list are one kind of control, and a kind is the more tempting the less it has been tapped.
    private Control? PickControl(Predicate<Control>? isPreferred = null)
    {
        // Cell3 and Cell12 of one list share a key once digits are dropped. Only a kind's first
        // control is asked whether it is preferred. A preferred kind tapped 29 times weighs 30 /
        // 30 = 1, as much as an untapped ordinary one.
        var kinds = m_player.Stage.Root.All<Control>()
            .Where(control => control is not ScrollView && control.IsUsable && !WouldChangeAccount(control))
            .GroupBy(control => string.Concat(control.FullPath.Where(letter => !char.IsAsciiDigit(letter))))
            .Select(kind => (Choice: kind, Weight: (isPreferred?.Invoke(kind.First()) == true ? 30f : 1) / (1 + m_taps.GetValueOrDefault(kind.Key))))
            .ToList();
        while (kinds.Count > 0)
        {
            var kind = Weighted(kinds);
            if (kind.OrderBy(_ => m_chance.Value()).FirstOrDefault(HeadlessHost.CanTap) is { } control)
            {
                m_taps[kind.Key] = m_taps.GetValueOrDefault(kind.Key) + 1;
                return control;
            }
            // None of this kind can be tapped now, so it leaves the draw; this also ends the loop,
            // with null once no kind is left.
            kinds.RemoveAll(entry => entry.Choice == kind);
        }
        return null;
    }

    // A stray tap may still get there, but a monkey that kept renaming itself would never leave the first lesson. A name that
    // a stray key has emptied is typed again, as a player would, or the title screen could never be left.
    private static bool WouldChangeAccount(Control control) =>
        control is TextField { Name: "AccountInput", Text.Length: > 0 } && Device.Preferences.HasKey(LoginPanel.m_loginAccountKey);

    private string TapControl(Predicate<Control>? isPreferred = null)
    {
        // The guide's live target is taken seven times in ten, without PickControl's filters or
        // its tap count.
        var target = App.guideMgr.targetObj is Widget { IsLive: true } hint && m_chance.Value() < 0.7f ? hint : PickControl(isPreferred);
        if (target is null)
            return TapAnywhere();
        // Read before the tap, which may close the screen that holds the control.
        string path = target.FullPath;
        m_player.TapAt(target.WorldRect.Center);
        return $"tap {string.Join('/', path.Split('/').Skip(3))}";
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        m_player.TapAt(point);
        return $"tap {point}";
    }

    private string HoldControl()
    {
        var point = PickControl()?.WorldRect.Center ?? AnyPoint();
        m_player.Drag(point, point, frames: m_chance.Range(1, 40));
        return $"hold {point}";
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        m_player.Drag(from, to, frames: m_chance.Range(1, 8));
        return $"drag {from} to {to}";
    }

    private string Wheel()
    {
        m_player.Stage.Input.Wheel(AnyPoint(), m_chance.Range(-20, 20));
        return "wheel";
    }

    private string Type()
    {
        var input = m_player.Stage.Input;
        string word = m_player.Device.Clipboard = m_chance.Pick(m_words);
        var key = m_chance.Pick(Enum.GetValues<EditKey>());
        // Two chances in four type the word, one composes it, and one enters nothing, so that the
        // key acts alone.
        m_chance.Pick<Action<string>>([input.Type, input.Type, input.Compose, _ => { }])(word);
        input.Key(key);
        return $"type {word[..Math.Min(word.Length, 12)]} and {key}";
    }

    private string PlayTurn()
    {
        if (m_player.Fight.State != EFightGameState.StartDrag)
        {
            m_player.Wait(m_chance.Range(0, 4f));
            return "watch";
        }
        float angle = m_chance.Value() < 0.8f ? Marksman.BestAngle(m_player.Fight) : m_chance.Range(-100, 100f);
        m_player.Drag(Screen.Center, m_player.AimPoint(angle), frames: 2);
        return $"launch at {angle:0}";
    }

    private string Idle()
    {
        m_player.Wait(m_chance.Range(0.5f, 4));
        return "idle";
    }

    private string Stall()
    {
        // Do still waits after the action, and would do so in these long frames if the usual time
        // were not put back.
        float usual = m_player.FrameTime;
        m_player.FrameTime = m_chance.Range(0.3f, 6);
        m_player.Step();
        m_player.FrameTime = usual;
        return "stall";
    }

    private string LetTimePass()
    {
        // Spans from 3 × 0.5 = 1.5 minutes to 1440 × 1.5 = 2160, a day and a half, so midnight can
        // pass. No frame is stepped here; Do's wait comes afterwards.
        var time = TimeSpan.FromMinutes(m_chance.Pick([3, 10, 45, 45, 120, 120, 480, 1440]) * m_chance.Range(0.5f, 1.5f));
        m_player.Clock.Advance(time);
        return $"sleep {time.TotalMinutes:0} minutes";
    }

    private string Resize()
    {
        var (width, height) = (m_chance.Pick([1, 9, 320, 541, 1300]), m_chance.Pick([1, 16, 333, 700]));
        m_player.Render(width, height).Dispose();
        return $"resize to {width}x{height}";
    }

    private string SignInElsewhere()
    {
        // Before the mirror has login data there is no uid, and the account name is used instead.
        m_player.SignInElsewhere(m_player.Mirror.loginData?.value.uid ?? AccountName).Dispose();
        m_tally.Count(Tally.Faults, "second sign-in");
        return "second sign-in";
    }
}
