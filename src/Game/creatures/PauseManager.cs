/*
 * Holds one token per pausing owner and changes the time scale only when the list stops or starts
 * being empty, so overlapping pauses do not cut each other short.
 */
namespace Game;

/// <summary>The global pause: game time stands still while any owner holds a token.</summary>
[ExecutionOrder(-6000)]
public sealed class PauseManager : Component
{
    private readonly List<object> m_pausingTokens = [];

    public IReadOnlyList<object> Tokens => m_pausingTokens;

    public bool IsPaused => m_pausingTokens.Count > 0;

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    public void AddPauseToken(object owner)
    {
        if (m_pausingTokens.Contains(owner))
        {
            Log.Error("Trying to add the same token multiple time" + TokenStack.NameOf(owner));
            return;
        }

        if (!IsPaused)
        {
            Time.Scale = 0;
        }

        m_pausingTokens.Add(owner);
    }

    public void RemovePauseToken(object owner, bool assertIfNotPresent = true)
    {
        if (!m_pausingTokens.Remove(owner))
        {
            if (assertIfNotPresent)
            {
                Log.Error("Trying to remove a token which is not stored " + TokenStack.NameOf(owner));
            }
        }
        else if (!IsPaused)
        {
            // With two owners, the first removal leaves one token and time stays stopped; the
            // second sets the scale to 1, whatever it was before the pause.
            Time.Scale = 1;
        }
    }
}
