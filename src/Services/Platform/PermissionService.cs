/*
 * Answers permission requests after a delay. Request queues each one with a due time, and
 * ServicesContext runs Tick every frame to decide those that have come due. Answer records the
 * outcome under _gate, which Has also takes, then raises the matching callback outside the lock.
 */
using Engine;
using Services.Threading;

namespace Services.Platform;

/// <summary>Grants and refusals of one runtime; a refusal after an earlier one counts as "don't ask again".</summary>
internal sealed class PermissionService(ServicesContext context)
{
    private readonly object _gate = new();
    private readonly HashSet<string> _granted = new(StringComparer.Ordinal);
    /// <summary>
    /// Refusals so far per permission; a later grant does not reset the count.
    /// </summary>
    private readonly Dictionary<string, int> _refusals = new(StringComparer.Ordinal);
    private readonly DueList<(string Permission, PermissionCallbacks? Callbacks)> _pending = new();
    private readonly List<(string Permission, PermissionCallbacks? Callbacks)> _answering = new();

    public bool Has(string permission)
    {
        bool granted;
        lock (_gate) granted = _granted.Contains(permission);
        Debug.Log($"Permission check: {permission} is {(granted ? "granted" : "not granted")}");
        return granted;
    }

    public void Request(string permission, PermissionCallbacks? callbacks)
    {
        Debug.Log($"Permission requested: {permission}");
        // The delay is fixed here, but whether the permission is denied is looked up only when the
        // answer is given.
        _pending.Add(context.Now + context.Settings.Permissions.GrantDelaySeconds, (permission, callbacks));
    }

    public void Tick(double now)
    {
        _pending.TakeDue(now, _answering);
        // A callback may call Request: that adds to _pending, so this list stays unchanged during
        // the loop.
        for (int i = 0; i < _answering.Count; i++) Answer(_answering[i].Permission, _answering[i].Callbacks);
        _answering.Clear();
    }

    private void Answer(string permission, PermissionCallbacks? callbacks)
    {
        if (!context.Settings.Permissions.IsDenied(permission))
        {
            lock (_gate) _granted.Add(permission);
            Debug.Log($"Permission granted: {permission}");
            Guard(() => callbacks?.RaiseGranted(permission));
            return;
        }
        int refusals;
        lock (_gate)
        {
            // A refusal also takes back an earlier grant.
            _granted.Remove(permission);
            refusals = _refusals.GetValueOrDefault(permission) + 1;
            _refusals[permission] = refusals;
        }
        Debug.Log($"Permission denied: {permission}");
        if (refusals == 1) Guard(() => callbacks?.RaiseDenied(permission));
        else Guard(() => callbacks?.RaiseDeniedAndDontAskAgain(permission));
    }

    /// <summary>
    /// Logs a callback's exception so that Tick still reaches the remaining answers and the Clear.
    /// </summary>
    private static void Guard(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Debug.LogError($"Permission: a callback threw: {e}");
        }
    }
}
