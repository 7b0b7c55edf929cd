namespace Vantorin.Game;

/// <summary>An offer that asks the advertising service itself for its video, and rewards only one that was watched to the end.</summary>
public abstract class DirectVideoOffer : Component
{
    public void ShowRewardedVideo()
    {
        var advertising = Services.Current.Mobile.Advertising;
        if (advertising.HasVideo)
            advertising.ShowVideo(HandleShowResult);
        else
            UtilScript.ShowRedAlertUI(Caption.AdsUsedUp);
    }

    protected abstract void Reward();

    private void HandleShowResult(VideoResult result)
    {
        Log.Info($"HandleShowResult() : {result}");
        if (result != VideoResult.Finished || !this.Exists())
            return;
        Reward();
        Node.Destroy();
    }
}
