using Brindlecove.Game.Characters.Contacts;

namespace Brindlecove.Game.World.Zones;

/// <summary>Keeps the list of the free bodies that are in a trigger.</summary>
internal static class Occupants
{
    extension(List<CollisionCollector> occupants)
    {
        /// <summary>An exit counts whatever the body has become meanwhile: one who takes a seat leaves as kinematic.</summary>
        public void Note(PhysicTriggerData touch)
        {
            if (!touch.IsEnter)
                occupants.Remove(touch.First);
            else if (!touch.First.RB.IsKinematic && !occupants.Contains(touch.First))
                occupants.Add(touch.First);
        }

        public void DropDestroyed() => occupants.RemoveAll(static collector => !collector.Exists());
    }
}
