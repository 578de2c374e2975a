namespace PellamGame;

/// <summary>The one way to sounds and music. It honours the player's two switches.</summary>
public sealed partial class SoundManager
{
    public const string SoundKey = "sound_enabled";
    public const string MusicKey = "music_enabled";
    public const string HomePlaylist = "HomeMusic";
    public const string BattlePlaylist = "InGameMusic";

    const int ThunderHeroId = 5;
    const float HalfVolume = 0.5f;

    static readonly string[] CastleHits = [CastleHit1, CastleHit2, CastleHit3];

    /// <summary>By enemy id − 1.</summary>
    static readonly string[] DeathSounds =
    [
        GnollDie, Thorn_Die, TurtleDie, WolfDie, VultureDie, GiantSpider, GargoyleDie, FrogDie, SnakeDie, GhoulDie,
        BanditDie, HarpydDie, Shadow_Archer, SandWariordDie, LizardRiderDie, GoblinDie, OrcdDie, OrcRiderDie, OrcRiderDie, GiantBatDie,
    ];

    static SoundManager? instance;

    public bool isPlayMusic = Prefs.GetInt(MusicKey, 1) == 1;

    /// <summary>The home playlist is the one that belongs here, whether or not music is on.</summary>
    public bool isPlayMusicHome;

    int numbCastlAttack;

    SoundManager() => isPlaySound = Prefs.GetInt(SoundKey, 1) == 1;

    /// <summary>Kept by the engine, so that it also silences the objects' own audio sources.</summary>
    public bool isPlaySound
    {
        get => Audio.EffectsOn;
        set => Audio.EffectsOn = value;
    }

    public static SoundManager GetInstance() => instance ??= new SoundManager();

    public void PlaySound(string? sound, float volume = 1) => Audio.Play(sound, volume);

    public void PlaySoundAtPoint(string? sound, Node trans, float volume = 1) => Audio.Play(sound, volume, trans.Position);

    /// <summary>Plays once, whatever the count.</summary>
    public void PlaySoundWithLoop(string sound, int numbloop) => PlaySound(sound);

    public void PlayButtonClick() => PlaySound(ButtonClick);

    public void PlayEndPieceSound() => PlaySound(EndPieceSound);

    public void PlaysoundPiecePick() => PlaySound(PieacePick);

    public void PlaysoundOnBottom() => PlaySound(OnBottom);

    public void PlaysoundLevelFinish() => PlaySound(LevelFinish);

    public void PlaysoundStarExplore() => PlaySound(StarExplore);

    public void PlaysoundLevelReplay() => PlaySound(LevelReplay);

    public void PlaysoundSelectPieace() => PlaySound(PieaceSelect);

    public void PlaySoundEnemyMove(Node trans) => PlaySoundAtPoint(Enemy_Normal_Move, trans);

    public void PlaySoundShoot(CharacterModel? curHero, Node trans)
    {
        if (curHero?.charID == ThunderHeroId)
        {
            PlaySound("thor_attack");
            return;
        }

        var sound = curHero?.characterTypes switch
        {
            CharacterType.Knight => "Seraph",
            CharacterType.Magic => "frostimpact",
            CharacterType.Archer => Hero_01_attack_sfx,
            _ => null,
        };
        PlaySoundAtPoint(sound, trans, HalfVolume);
    }

    public void PlaySoundCastleAttack()
    {
        if (isPlaySound)
        {
            PlaySound(CastleHits[++numbCastlAttack % CastleHits.Length]);
        }
    }

    public void PlaySoundEnemyDie(int enemyID, Node trans)
    {
        if (enemyID >= 1 && enemyID <= DeathSounds.Length)
        {
            PlaySoundAtPoint(DeathSounds[enemyID - 1], trans, HalfVolume);
        }
    }

    public void PlayBackgroundMusicOutGame() => ChangePlaylist(home: true);

    public void PlayBackgroundMusicInGame() => ChangePlaylist(home: false);

    /// <summary>Starts the playlist that belongs here, for when music has just been switched on.</summary>
    public void PlayBgMusic()
    {
        Music.Volume = SceneVolume;
        Music.Start(isPlayMusicHome ? HomePlaylist : BattlePlaylist);
    }

    // The end screens turn the music down; the next scene's playlist comes back at its own volume.
    float SceneVolume => isPlayMusicHome ? 1 : HalfVolume;

    public void PauseSound() => Music.Pause();

    public void ResumeSound()
    {
        if (isPlayMusic)
        {
            Music.Resume();
        }
    }

    void ChangePlaylist(bool home)
    {
        if (isPlayMusicHome != home)
        {
            isPlayMusicHome = home;
            if (isPlayMusic)
            {
                Music.StopAll();
                Music.Start(home ? HomePlaylist : BattlePlaylist);
            }
        }

        // Also when a battle follows a battle: its playlist goes on, but not at the volume of the last end screen.
        Music.Volume = SceneVolume;
    }
}
