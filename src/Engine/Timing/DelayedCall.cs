/*
 * Runs an action once, when game time reaches the due time.
 */
namespace Vyx.Engine;

internal sealed class DelayedCall(Component owner, Action action, float seconds) : Job(owner)
{
    private readonly float mDue = Time.GameTime + seconds;

    public Action Action => action;

    internal override void Advance()
    {
        if (Time.GameTime >= mDue)
        {
            // Ending first keeps an action that throws from running again.
            End();
            action();
        }
    }
}
