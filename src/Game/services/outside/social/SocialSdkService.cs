/*
 * Starts the social SDK and, once it is ready, activates the app, turns on automatic event logging
 * and asks for the deferred and the current app link. HandleResult only logs the two answers;
 * nothing else acts on the links.
 */
namespace Islewright.Services.Outside.Social;

public interface ISocialSdkService;

/// <summary>Starts the social SDK and logs the app links that it finds.</summary>
public sealed class SocialSdkService(ISocialSdk sdk) : ISocialSdkService, IInitializable
{
    public void Initialize()
    {
        Note(nameof(Initialize));
        if (sdk.IsInitialized)
            OnInitialized();
        else
            sdk.Initialize(OnInitialized);
    }

    private static void HandleResult(string request, AppLinkResult? result)
    {
        Note(request);
        Note(nameof(HandleResult));
        // The switch binds tighter than the plus, so it picks the text to append. The first
        // matching arm wins: a result with both an error text and Cancelled set is logged as an
        // error, while an empty error text does not count as one.
        Note("HandleResult lastResponce = " + result switch
        {
            null => "Null Response\n, result = null",
            { Error.Length: > 0 } => $"Error Response:\n{result.Error}, status = Error - Check log for details",
            { Cancelled: true } => $"Cancelled Response:\n{result.RawResult}, status = Cancelled - Check log for details",
            { RawResult.Length: > 0 } => $"Success Response:\n{result.RawResult}, status = Success - Check log for details",
            _ => "Empty Response\n, status = ",
        });
    }

    private static void Note(string text) => Log.Info($"[{nameof(SocialSdkService)}] {text}");

    private void OnInitialized()
    {
        // The completed callback carries no outcome, so the state is checked again before the
        // calls below.
        if (!sdk.IsInitialized)
        {
            Note("Failed to initialize the social SDK");
            return;
        }

        Note(nameof(OnInitialized));
        sdk.ActivateApp();
        sdk.SetAutoLogAppEventsEnabled(true);
        sdk.FetchDeferredAppLinkData(result => HandleResult("FetchLink", result));
        sdk.GetAppLink(result => HandleResult("AppLink", result));
    }
}
