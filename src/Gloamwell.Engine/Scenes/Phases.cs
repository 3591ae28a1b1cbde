namespace Gloamwell.Engine.Scenes;

/// <summary>A service of the game that takes part in every tick, whatever scene is running.</summary>
public interface IGameSystem
{
    /// <summary>Before anything else in a tick: input and answers from outside come in here.</summary>
    void BeginTick() { }

    /// <summary>After each physics step of a tick.</summary>
    void AfterPhysicsStep() { }

    /// <summary>After everything else in a tick, a change of scene included.</summary>
    void EndTick() { }
}

/// <summary>Something that a scene has one of, such as its physics world. See <see cref="Scene.System{T}"/>.</summary>
public interface ISceneSystem
{
    /// <summary>Each physics step, after the components' own.</summary>
    void PhysicsStep() { }

    /// <summary>Each tick, after the components' updates and before animation.</summary>
    void Update() { }

    void Unload() { }
}

/// <summary>A component that runs each physics step.</summary>
public interface IPhysicsUpdate
{
    void PhysicsUpdate();
}

/// <summary>A component that runs each tick, also while paused, when the delta is zero.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that moves things, after the tick's logic and routines have had their say.</summary>
public interface IAnimate
{
    void Animate();
}

/// <summary>A component that runs each tick after animation.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component with work to do before a set that never runs can be drawn, such as posing a puppet.</summary>
public interface ISettle
{
    void Settle();
}
