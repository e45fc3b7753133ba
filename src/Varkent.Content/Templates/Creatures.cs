/*
 * Builds the dog, the spider and the flyer. The first two come from a Runner each, which prepares
 * clips, sounds and animator controller once and then builds any number of beasts from them. They
 * run on the ground with a navigation agent, while the flyer has none and is put together by hand
 * with its own component.
 */
using Varkent.Content.Animations;
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Game.Zombies;

namespace Varkent.Content.Templates;

/// <summary>Templates of the beasts that come with the zombies. They are quick, frail and bite lightly.</summary>
public static class Creatures
{
    private static readonly Runner Hound = new(
        BeastClips.Dog,
        ZombieSounds.DogBite,
        ZombieSounds.DogGrowl,
        ZombieSounds.DogDeath
    );
    private static readonly Runner Crawler = new(
        BeastClips.Spider,
        ZombieSounds.SpiderBite,
        ZombieSounds.SpiderHiss,
        ZombieSounds.SpiderDeath
    );

    public static SceneObject Dog() => Hound.Build("Dog", health: 60, damage: 4, width: 0.55f);

    public static SceneObject Spider() => Crawler.Build("Spider", health: 45, damage: 3, width: 1);

    public static SceneObject Flyer()
    {
        var root = new SceneObject("Flyer") { Layer = Layers.IgnoreRays };
        var rig = Beasts.Flyer.Raise(root);
        // The hit box hangs on the body bone and not on the root, so it follows the body as the
        // animation moves it.
        rig[BeastBone.Body].HitBox(new BoxCollider { Center = new(0, 0, 0.1f), Size = new(1.3f, 0.5f, 1) });
        // The flyer's death cry goes straight into its audio source, whereas a Runner hands its
        // three sounds to LeapingBeast.
        var voice = Soldiers.Heard(5);
        voice.Clip = ZombieSounds.FlierDeath;
        return root.With(
            new FlyEnemyZM
            {
                MyHealth = 30,
                MyDamage = 1,
                Range = 6,
                Speed = 3.6f,
                TurnSpeed = 5,
            },
            new Animator(FlyerClips.Controller),
            voice
        );
    }

    private sealed class Runner
    {
        private readonly BeastClips clips;
        private readonly (AudioClip Bite, AudioClip Taunt, AudioClip Death) sounds;
        private readonly AnimationClip taunt;
        private readonly AnimatorController controller;

        public Runner(BeastClips clips, AudioClip bite, AudioClip growl, AudioClip death)
        {
            (this.clips, sounds, taunt) = (clips, (bite, growl, death), clips.Taunt());
            controller = AnimatorController.Of(clips.Arrive(), taunt, clips.Run(), clips.Pounce(), clips.Death());
        }

        /// <summary>Its one hit box reaches forward over the ground that it covers when it pounces.</summary>
        public SceneObject Build(string name, float health, float damage, float width)
        {
            var root = new SceneObject(name);
            clips.Beast.Raise(root);
            // The agent's speed is that of the clips' gait, so the legs keep step with the ground.
            // This one agent is both added to the object and handed to LeapingBeast, which would
            // otherwise hold an agent that is not on the beast.
            var agent = new NavAgent
            {
                Speed = clips.Gait.Speed,
                Radius = 0.55f,
                AngularSpeed = 480,
            };
            // The box runs from 0.7 behind the root to 1.1 ahead, and from 0.15 to 1.05 above the
            // ground.
            return root.HitBox(new BoxCollider { Center = new(0, 0.6f, 0.2f), Size = new(width, 0.9f, 1.8f) })
                .With(
                    new LeapingBeast
                    {
                        NavMeshAgent = agent,
                        MyHealth = health,
                        MyDamage = damage,
                        RunString = ZombieCues.Run,
                        TauntingAnimationClip = taunt,
                        AttackAudioClip = sounds.Bite,
                        TauntAudioClip = sounds.Taunt,
                        DeathAudioClip = sounds.Death,
                    },
                    agent,
                    new Animator(controller),
                    Soldiers.Heard(6)
                );
        }
    }
}
