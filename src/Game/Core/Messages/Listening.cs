namespace Brindlecove.Game.Core.Messages;

public static class Listening
{
    /// <summary>Listens for a message until the component's object is destroyed, whether that is active or not.</summary>
    public static void Listen<T>(this Component listener, Action callback)
    {
        Messenger.AddListener<T>(callback);
        listener.SceneObject.FindOrAdd<Subscriptions>().Taken.Add((typeof(T), callback));
    }

    private sealed class Subscriptions : Component
    {
        public List<(Type Type, Action Callback)> Taken { get; } = [];

        protected override void OnDestroyed()
        {
            foreach (var (type, callback) in Taken)
                Messenger.RemoveListener(type, callback);
        }
    }
}
