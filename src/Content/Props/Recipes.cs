using Brindlecove.Content.Effects;
using Brindlecove.Content.Shop;
using Brindlecove.Engine.Graphics;
using Brindlecove.Engine.Physics;
using Brindlecove.Game.Characters.Contacts;
using Brindlecove.Game.Characters.Damage;
using Brindlecove.Game.Characters.Death;
using Brindlecove.Game.Characters.Highlights;
using Brindlecove.Game.Core.Audio;
using Brindlecove.Game.Core.Catalogue;
using Brindlecove.Game.Core.Locks;
using Brindlecove.Game.Core.Placing;
using Brindlecove.Game.Weapons.Scalers;
using Brindlecove.Game.World.Forces;
using Brindlecove.Game.World.Portals;
using Brindlecove.Game.World.Water;

namespace Brindlecove.Content.Props;

/// <summary>What the things of the spawn menu have in common.</summary>
public static class Recipes
{
    /// <summary>Blasts push only what has health, so even a prop that is not meant to break has some.</summary>
    private const float SturdyHp = 1000;

    private static readonly SpawnEffectData Dust = new(ImpactEffects.Dust, ImpactEffects.Seconds);

    /// <summary>A loose thing that can be spawned, carried, pushed and hurt.</summary>
    /// <param name="build">
    /// Gives it its model and its body, standing on its origin. It may also give it a health or a death of its own.
    /// </param>
    public static Template Prop(
        string id,
        string title,
        Shelf shelf,
        Stuff stuff,
        Action<SceneObject> build,
        LockData? lockData = null,
        IReadOnlyList<string>? formerIds = null
    ) =>
        Entry(
            id,
            title,
            shelf,
            prop =>
            {
                build(prop);
                prop.Add<CollisionCollector>();
                prop.Add<ScalerComponent>();
                LetDrift(prop);
                prop.Add(new ImpactNoise { Clip = stuff.Knock, Dust = Dust });
                if (prop.Find<Health>() is null)
                    prop.Add(new Health { MaxHp = SturdyHp });
                if (prop.Find<DieEffectComponent>() is null)
                    prop.DiesWith(stuff.BreakEffect, stuff.BreakSound);
            },
            lockData,
            formerIds
        );

    /// <summary>Anything that the placing tool deals in: listed with its picture, outlined and tinted when aimed at.</summary>
    public static Template Entry(
        string id,
        string title,
        Shelf shelf,
        Action<SceneObject> build,
        LockData? lockData = null,
        IReadOnlyList<string>? formerIds = null
    ) =>
        new(
            title,
            entry =>
            {
                var data = new ObjectPlaceContentData
                {
                    Id = id,
                    Title = title,
                    RarityType = Exclusives.RarityOf(entry.Template),
                    IconSprite = entry.Template is { } template ? Snapshot.Of(template) : null,
                };
                entry.Add(
                    new ContentComponent
                    {
                        ContentData = data,
                        Tag1 = shelf.Top,
                        Tag2 = shelf.Side,
                        LockData = lockData ?? Exclusives.LockOf(entry.Template),
                        FormerIds = formerIds ?? [],
                    }
                );
                entry.Add<ObjectPlaceHelper>();
                entry.Add<Selectable>();
                entry.Add(new Outline { Enabled = false });
                entry.Add<OutlineComponent>();
                build(entry);
            }
        );

    /// <summary>The effect shows in the middle of the model, which has to be there already.</summary>
    public static void DiesWith(this SceneObject prop, Template effect, SoundDataType sound)
    {
        prop.Add(
            new DieEffectComponent
            {
                EffectData = new SpawnEffectData(effect, FlourishEffects.Seconds),
                EffectDummy = prop.AddChild("Middle", MiddleOf(prop)),
                SoundDataType = sound,
            }
        );
    }

    /// <summary>Lets water, wind and portals carry it.</summary>
    private static void LetDrift(SceneObject prop)
    {
        prop.Add<Portalable>();
        if (prop.Find<Body>() is null)
            return;

        prop.Add(new SwimComponent { WaterPivot = prop.AddChild("Float point", MiddleOf(prop)) });

        // A zone pushes once for each collider, and a chair should fly no faster than a crate.
        prop.Add(new Forceable { ForceMultiplier = 1f / Math.Max(prop.FindAll<Collider>().Count, 1) });
    }

    private static Vector3 MiddleOf(SceneObject prop) => prop.Find<MeshRenderer>()?.Mesh.Bounds.Center ?? Vector3.Zero;
}
