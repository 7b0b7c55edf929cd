using SheetTables;

namespace Vantorin.Game;

/// <summary>The bamboo-spear duel. This file finds the two fighters; the entry has been paid for already.</summary>
public sealed partial class JukChangMgrScript : Arena
{
    private const int TableNicks = 2400;
    private const int WeakEnemyOneIn = 3;

    /// <summary>The player, then the opponent.</summary>
    public required JukChangSlotScript[] Slot { get; init; }

    public required Node FindUI { get; init; }
    public Countdown BattleCountUI { get; } = new Countdown().Hidden();

    /// <summary>The opponent's physical before any hit.</summary>
    public long SaveGetPhysical { get; private set; }

    public JukChangSlotScript Me => Slot[0];
    public JukChangSlotScript Enemy => Slot[1];

    protected override void OnStart()
    {
        base.OnStart();
        Run(GetUserData());
    }

    private static string GetRandomNick() => Random_Nick_Db.Instance.GetRow($"nick_{Chance.Int(1, TableNicks + 1)}")!._nick;

    private IEnumerable<Wait> GetUserData()
    {
        yield return Wait.Seconds(2);
        var others = UtilScript.GetJukchangDummyData();
        yield return Wait.Seconds(3);
        FindUI.FadeAway();
        Run(CountStart());
        SetMyData();
        SetEnemySlotData(Chance.Pick(others.Player));
        ShowMyActionPoint();
    }

    private IEnumerable<Wait> CountStart()
    {
        BattleCountUI.Active = true;
        foreach (var second in BattleCountUI.Count())
            yield return second;
        Run(BattleStart());
    }

    private void SetMyData()
    {
        (Me.PhysicalCount, Me.MouseLv, Me.HandLv) = (SavePhysicalCount, Player.SelectMouseLv, Player.UseHandCode);
        Me.Nick = BattleMenuScript.HideNick ? GetRandomNick() : Player.Nick;
        Me.ShowData();
    }

    private void SetEnemySlotData(AnotherPlayer looks)
    {
        SaveGetPhysical = DrawEnemyPhysical(strongest: 1.15f);
        if (UtilScript.GetProbability(WeakEnemyOneIn))
            SaveGetPhysical = DrawEnemyPhysical(strongest: 0.95f);
        (Enemy.PhysicalCount, Enemy.MouseLv, Enemy.HandLv) = (SaveGetPhysical, looks.MouseCode, looks.HandCode);
        Enemy.Nick = Chance.Pick(UtilScript.GetRandomNickList());
        CheckEnemyNick();
        Enemy.ShowData();
    }

    /// <summary>The list leaves out the player's own name, but not one that was borrowed to hide behind.</summary>
    private void CheckEnemyNick()
    {
        if (Enemy.Nick == Me.Nick)
            Enemy.Nick = GetRandomNick();
    }

    /// <summary>Shares of the stake, in single precision. However small the stake, the opponent does not arrive beaten.</summary>
    private static long DrawEnemyPhysical(float strongest)
    {
        var most = Math.Min(long.CreateSaturating(SavePhysicalCount * strongest), PlayerScript.MaxPhysical);
        return Math.Max(SimpleScript.RandomLong((long)(SavePhysicalCount * 0.7f), most), 1);
    }
}
