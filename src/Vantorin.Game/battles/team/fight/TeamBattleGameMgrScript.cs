namespace Vantorin.Game;

/// <summary>The team fight: half a minute of tapping against a queue of ever stronger enemies. This file holds its course.</summary>
public sealed partial class TeamBattleGameMgrScript : Component
{
    public const float MaxTime = 30;

    /// <summary>For the fight's own parts.</summary>
    public static TeamBattleGameMgrScript Singleton =>
        Stage.Find<TeamBattleGameMgrScript>() ?? throw new InvalidOperationException("No fight is loaded.");

    /// <summary>Set by the lobby before it loads the fight.</summary>
    public static Team EnemyTeam { get => Stage.Shared<LaunchState>().Enemy; set => Stage.Shared<LaunchState>().Enemy = value; }

    /// <summary>Seconds left.</summary>
    public float _Time { get; set; } = MaxTime;

    /// <summary>The clock runs and strikes land: from the first tap on, except during the revive offer and after the end.</summary>
    public bool GameStart { get; private set; }

    public long MyMaxHp { get; private set; }
    public long MyHp { get; private set; }

    public required FightClock Clock { get; init; }
    public required Bar HpSprite { get; init; }
    public required Label AtkPointLabel { get; init; }
    public required Label HpPointLabel { get; init; }
    public required Node[] TeamIcon { get; init; }
    public required Node Tutorial { get; init; }
    public required Node MySlot { get; init; }
    public required Node DieEffect { get; init; }
    public required FightTally Result { get; init; }
    public Node EndUI { get; set; } = new();
    public Node FailUI { get; set; } = new();

    /// <summary>The revive offer. It is gone once it has been answered.</summary>
    public Node? TimeBuffObj { get; set; }

    private static PlayerScript Player => PlayerScript.Singleton;

    private bool IsHalted => EndUI.Active || FailUI.Active || (TimeBuffObj.Exists() && TimeBuffObj.Active);

    /// <summary>Revives the player; the clock goes on from where it stopped.</summary>
    public void BooHwal()
    {
        SetHp(MyMaxHp);
        GameStart = true;
        Bursts.Fountain("Heart").FireAt(HpSprite);
        UtilScript.PlaySound("Tada");
    }

    /// <summary>The lost ending, which keeps nothing of the fight.</summary>
    public void GameOver()
    {
        UtilScript.PlaySound("GameOver");
        (GameStart, MySlot.Active, DieEffect.Active, FailUI.Active) = (false, false, true, true);
    }

    /// <summary>The ending of a player who has held out.</summary>
    public void ShowResultUI()
    {
        (GameStart, EndUI.Active) = (false, true);
        UtilScript.PlaySound("Victory");

        var coins = 2L * Levels.Tier(Player.PlayerLv)._coin_reward;
        var help = (long)(Chance.Real(0.4f, 1.4f) * KillCount);
        Player.Coin = Saturating.Add(Player.Coin, coins);
        Player.TeamHelpPoint = Saturating.Add(Player.TeamHelpPoint, help);
        Player.SaveGameData1();

        (Result.Coin.Text, Result.Gold.Text) = ($"{coins:n0}", $"{MyGoldPoint:n0}");
        (Result.ComboLabel.Text, Result.HelpPoint.Text) = ($"{KillCount:n0}", $"{help:n0}");
    }

    public void GotoTeamBattleLobby() => Stage.LoadScene("TeamBattle");

    protected override void OnStart()
    {
        Player.SetSoundValue();
        UtilScript.SaveActionTime(TeamBattleMgrScript.Cooldown);
        (Tutorial.Active, TeamIcon[EnemyTeam.Index].Active) = (true, true);
        (AtkPointLabel.Text, HpPointLabel.Text) = ($"{TeamStats.Level(TeamStat.Atk)}", $"{TeamStats.Level(TeamStat.Hp)}");
        ShowMyGold();
        for (var place = 0; place < QueueLength; place++)
            MakeEnemy(place);
        MyMaxHp = UtilScript.GetTeamBattleHp(TeamStats.Level(TeamStat.Hp));
        SetHp(MyMaxHp);
        DamagePool.Create(DamageNumber.Build, DamageLabels, DamageLabelUI);
        Clock.Show(_Time, MaxTime);
    }

    protected override void OnFrame()
    {
        if (!GameStart)
            return;
        _Time -= FrameTime;
        Clock.Show(_Time, MaxTime);
        if (_Time <= 0)
            ShowResultUI();
    }

    private void SetHp(long hp)
    {
        MyHp = hp;
        HpSprite.ShowHp(MyHp, MyMaxHp);
    }

    private sealed class LaunchState
    {
        public Team Enemy = Team.Red;
    }
}

/// <summary>The numbers on the panel that ends a fight.</summary>
public sealed record FightTally(Label Coin, Label Gold, Label ComboLabel, Label HelpPoint);
