using System.Collections;

namespace Engine;

/// <summary>A behaviour that can run routines and timed calls. Both belong to the object: see <see cref="Behaviour"/>.</summary>
public abstract class MonoBehaviour : Behaviour
{
    protected static Runtime runtime => Runtime.Current;

    /// <summary>Starts a routine and runs it up to its first wait.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => gameObject.Runtime.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => gameObject.Runtime.Routines.Stop(routine);

    public void StopAllCoroutines() => gameObject.Runtime.Routines.StopAll(this);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="time"/> scaled seconds.</summary>
    public void Invoke(string methodName, float time) => gameObject.Runtime.TimedCalls.Schedule(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate) =>
        gameObject.Runtime.TimedCalls.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => gameObject.Runtime.TimedCalls.CancelAll(this);

    public void CancelInvoke(string methodName) => gameObject.Runtime.TimedCalls.Cancel(this, methodName);

    public bool IsInvoking() => gameObject.Runtime.TimedCalls.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => gameObject.Runtime.TimedCalls.IsInvoking(this, methodName);

    public static void print(object message) => Debug.Log(message);
}
