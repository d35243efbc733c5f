namespace Holtane.Game.Shell;

public enum ESoundScene { None = 0, MainScene = 1, FightScene = 2 }

public enum ESoundExtension { mp3 = 0 }

/// <summary>Plays the music and the effects, each under its own switch.</summary>
public sealed partial class SoundMgr
{
    public const string m_soundAssetsPath = "Assets/Game/Audio/{0}.{1}";

    private const string MainMusic = "bgm_main1", FightMusic = "bgm_battle2";
    private const int NoSound = -1;
    private const float MusicVolume = 0.8f;

    private readonly PreferenceSwitch m_music = new("m_musicOpenKey", isOnAtFirst: true);
    private readonly PreferenceSwitch m_sound = new("m_soundOpenKey", isOnAtFirst: true);
    private static readonly string[] m_groupNames = Enum.GetNames<ESoundGroup>();

    /// <summary>The full paths of the sounds by name, one table for each extension.</summary>
    private readonly Dictionary<string, string>[] m_paths = [.. Enum.GetValues<ESoundExtension>().Select(_ => new Dictionary<string, string>())];
    private ESoundScene m_soundScen;
    private int m_bgmIndex = NoSound;
    private int m_btnClickSoundID = NoSound;

    /// <summary>Hits and deaths come by the hundred, so they have few channels of their own and crowd nothing else out.</summary>
    public enum ESoundGroup { ESG_Bgm = 0, ESG_HF_Attack = 1, ESG_Dead = 2, ESG_Default_Sfx = 3 }

    public bool isMusicOpen
    {
        get => m_music.IsOn;
        set
        {
            if (value == m_music.IsOn)
                return;
            m_music.IsOn = value;
            PlaySceneMusic(m_soundScen);
        }
    }

    public bool isSoundOpen
    {
        get => m_sound.IsOn;
        set => m_sound.IsOn = value;
    }

    public void OnInit()
    {
        App.Event.Subscribe<OnRestartLoginArgs>(OnRestartLogin);
        App.Sound.AddSoundGroup(nameof(ESoundGroup.ESG_Bgm), channels: 1, replacesWhenBusy: true);
        App.Sound.AddSoundGroup(nameof(ESoundGroup.ESG_HF_Attack), channels: 2);
        App.Sound.AddSoundGroup(nameof(ESoundGroup.ESG_Dead), channels: 1);
        App.Sound.AddSoundGroup(nameof(ESoundGroup.ESG_Default_Sfx), channels: 10);
    }

    public void OnLeave() => App.Event.Unsubscribe<OnRestartLoginArgs>(OnRestartLogin);

    public void PlayMainSceneBg()
    {
        PlaySceneMusic(ESoundScene.MainScene);
        // Decoded when a fight begins, its music would start late and set off a full collection.
        App.Sound.Prepare(m_soundAssetsPath.ToFullPath(FightMusic, ESoundExtension.mp3));
    }

    public void PlayFightSceneBg() => PlaySceneMusic(ESoundScene.FightScene);

    public void StopBgm()
    {
        App.Sound.StopSound(m_bgmIndex);
        m_bgmIndex = NoSound;
    }

    /// <summary><see cref="PlayBtnSound"/>, made once for every button that clicks with it.</summary>
    public Action ButtonSound => field ??= PlayBtnSound;

    public void PlayBtnSound()
    {
        App.Sound.StopSound(m_btnClickSoundID);
        m_btnClickSoundID = PlaySound("click1");
    }

    /// <summary>Returns the sound's serial id, or -1 while the music is switched off.</summary>
    public int PlayMusic(string soundName, float volume = MusicVolume) =>
        isMusicOpen ? PlayAudio(soundName, ESoundExtension.mp3, volume, ESoundGroup.ESG_Bgm) : NoSound;

    /// <summary>Returns the sound's serial id, or -1 while effects are switched off.</summary>
    public int PlaySound(string soundName, float volume = 1, ESoundGroup soundGroup = ESoundGroup.ESG_Default_Sfx) =>
        isSoundOpen ? PlayAudio(soundName, ESoundExtension.mp3, volume, soundGroup) : NoSound;

    /// <summary>Plays whatever the switches say. Music loops, and nothing else does.</summary>
    public int PlayAudio(string soundName, ESoundExtension soundExtension, float volume, ESoundGroup soundGroup) =>
        App.Sound.PlaySound(PathOf(soundName, soundExtension), m_groupNames[(int)soundGroup], volume, soundGroup == ESoundGroup.ESG_Bgm);

    // Every bounce of a ball asks for its sound, and must leave no garbage. Nothing here asks the runtime about an enum: what
    // it knows of one, for its names or for a key that holds one, it may let go at a collection and build again at the next use.
    private string PathOf(string name, ESoundExtension extension)
    {
        var paths = m_paths[(int)extension];
        return paths.TryGetValue(name, out string? path) ? path : paths[name] = m_soundAssetsPath.ToFullPath(name, extension);
    }

    private void PlaySceneMusic(ESoundScene scene)
    {
        StopBgm();
        m_soundScen = scene;
        if (scene != ESoundScene.None)
            m_bgmIndex = PlayMusic(scene == ESoundScene.FightScene ? FightMusic : MainMusic);
    }

    private void OnRestartLogin(OnRestartLoginArgs args) => StopBgm();
}
