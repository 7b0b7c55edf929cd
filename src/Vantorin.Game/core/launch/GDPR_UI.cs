namespace Vantorin.Game;

/// <summary>The privacy notice. Nothing is stored for it: it comes back until a nickname has been chosen.</summary>
public sealed class GDPR_UI : Component
{
    public required Node krLabel { get; init; }

    /// <summary>The notice for every language but Korean.</summary>
    public required Node usLabel { get; init; }

    public void TouchOK()
    {
        Node.Active = false;
        TitleUIScript.Instance?.ShowNickUI();
    }

    protected override void OnStart() => (Stage.Device.Language == Language.Korean ? krLabel : usLabel).Active = true;
}
