namespace com.quillmoor;

/// <summary>The main menu needs to know whose game it shows, so the way there does not wait for a slow sign-in.</summary>
internal static class SignIn
{
    public static void StopWaiting()
    {
        if (GameCenterData_Handler.GCD_Handler.OrNull() is { isPLayServicesAuthDone: false } services)
        {
            services.Force2InitializePlayServices();
        }
    }
}
