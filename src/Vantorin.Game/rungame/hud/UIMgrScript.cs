/*
 * Shows the combo and the damage numbers. Damage labels come from a pool filled at the start:
 * ShowDamageLabel takes one out, and its DamageLabelScript hands it back through RemoveItem when
 * its time is up.
 */
namespace Vantorin.Game;

/// <summary>The combo label and the floating damage labels.</summary>
public sealed class UIMgrScript : Component
{
    private const int DamageLabels = 50;

    private readonly MemoryPool pool = new();

    public static UIMgrScript Singleton => Managers.Find<UIMgrScript>();

    public Template? DamageLabelTemplate { get; init; }
    public Label? ComboUI { get; init; }

    private CharacterScript? MyCharCS { get; set; }

    /// <summary>Shows nothing while all the labels are in use.</summary>
    public void ShowDamageLabel(DamageData sender, bool Critical)
    {
        if (pool.NewItem()?.Get<DamageLabelScript>() is not { } label)
            return;

        label.SetDamageData(sender);
        // Size and color are set for plain blows too, since a reused label may still be large and
        // red from a critical one.
        label.Node.Scaled(Critical ? 2 : 1);
        label.TextLabel.Color = Critical ? Color.Red : Color.White;
    }

    public void ShowCombo()
    {
        // MyCharCS is null until OnStart has run, and stays so if there is no runner by then.
        if (ComboUI is null || MyCharCS is null)
            return;

        ComboUI.Write($"{MyCharCS.GetComboCount()} Combo");

        // Showing it anew replays its entrance.
        ComboUI.Active = false;
        ComboUI.Active = true;
    }

    public void RemoveItem(Node sender, Node? parent) => pool.RemoveItem(sender, parent);

    protected override void OnStart()
    {
        MyCharCS = PlayerMgrScript.Singleton.MyCharacter;
        Stage.Device.KeepScreenAwake = true;
        // Without a template the pool is left unfilled.
        if (DamageLabelTemplate is not null)
            pool.Create(DamageLabelTemplate, DamageLabels, GetObjectScript.Singleton._EffectUI);
    }
}
