/*
 * Turns elapsed time into births, motion and deaths. Each step first cuts the time into windows on
 * the cycle's clock, then gives birth for each window by rate and by bursts, then ages and moves
 * what is alive. Live particles fill the front of the buffer up to `_count`: births append there
 * and deaths close the gap. All random draws come from one generator, so adding or reordering
 * draws changes how a fixed seed replays.
 */
using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Effects;

// Emission and motion. Runs once per frame from Update; tests call Simulate with a fixed step.
public sealed partial class ParticleSystem
{
    private const float MinDuration = 0.01f;

    /// <summary>Advances the emitter and its particles by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        EnsureBuffer();
        // Births come before motion, so a newborn is already aged and moved by the full `dt` in
        // this step.
        if (_playing && _emitting) AdvanceEmission(dt);
        StepParticles(dt);
        // A single cycle is over once its last particle is gone.
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private void AdvanceEmission(float dt)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f) return;
            // The overshoot is spent on emission: 0.02 s of delay left and a 0.05 s step leave
            // 0.03 s.
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        var length = Math.Max(MinDuration, duration);
        var from = _time;
        var to = _time + dt;
        // Splits a step at each cycle end: length 1, `_time` 0.9 and `dt` 0.3 emit over 0.9 to 1,
        // then 0 to 0.2. `MinDuration` keeps `length` positive, without which a looping emitter
        // would never leave this loop.
        while (to >= length)
        {
            EmitBetween(from, length);
            if (!loop)
            {
                _time = length;
                _emitting = false;
                return;
            }
            to -= length;
            from = 0f;
            _burstsFired = 0;
        }
        EmitBetween(from, to);
        _time = to;
    }

    private void EmitBetween(float from, float to)
    {
        if (!_emission) return;
        var world = simulationSpace == ParticleSimulationSpace.World;
        var m = world ? transform.localToWorldMatrix : Matrix4x4.Identity;

        // Fractions of a birth carry over: rate 10 with 0.04 s steps adds up to 0.4, 0.8, 1.2, so
        // the third step bears one and keeps 0.2.
        _rateCarry += Math.Max(0f, rateOverTime) * (to - from);
        var born = (int)_rateCarry;
        _rateCarry -= born;
        for (var i = 0; i < born; i++) Birth(world, m);

        // Bursts are kept in time order by the author; each fires once per cycle, when the
        // cycle's clock has passed its time.
        for (var b = _burstsFired; b < bursts.Count; b++)
        {
            var burst = bursts[b];
            if (burst.time >= to) break;
            // `Next` excludes its bound, hence the + 1: counts 2 to 5 draw 0 to 3 on top of 2.
            var n = burst.minCount == burst.maxCount ? burst.minCount : burst.minCount + _random.Next(burst.maxCount - burst.minCount + 1);
            for (var i = 0; i < n; i++) Birth(world, m);
            _burstsFired = b + 1;
        }
    }

    private void Birth(bool world, in Matrix4x4 toWorld)
    {
        // A full buffer drops births rather than stealing a live particle's slot.
        if (_count >= _particles.Length) return;
        // The slot may still hold a dead particle's values, so anything left unset below would
        // leak into the new one.
        ref var p = ref _particles[_count++];

        var offset = shape switch
        {
            ParticleShape.Circle => InDisc(shapeRadius),
            ParticleShape.Edge => new Vector3(_random.Range(-shapeRadius, shapeRadius), 0f, 0f),
            ParticleShape.Box => new Vector3(_random.Range(-0.5f, 0.5f) * shapeBox.X, _random.Range(-0.5f, 0.5f) * shapeBox.Y, 0f),
            _ => Vector3.Zero,
        };
        // Direction 90 with spread 30 gives headings from 75 to 105 degrees.
        var heading = (shapeDirection + _random.Range(-0.5f, 0.5f) * shapeSpread) * (MathF.PI / 180f);
        var speed = startSpeed.Pick(ref _random);
        var velocity = new Vector3(MathF.Cos(heading) * speed, MathF.Sin(heading) * speed, 0f);
        if (world)
        {
            offset = Vector3.Transform(offset, toWorld);
            velocity = Vector3.TransformNormal(velocity, toWorld);
        }

        p.position = offset;
        p.velocity = velocity;
        p.rotation = startRotation.Pick(ref _random);
        p.angularVelocity = angularVelocity.Pick(ref _random);
        p.startSize = startSize.Pick(ref _random);
        p.size = p.startSize;
        p.startColor = startColor == startColorAlt ? startColor : Color.LerpUnclamped(startColor, startColorAlt, _random.NextFloat());
        p.color = p.startColor;
        p.startLifetime = Math.Max(0.01f, startLifetime.Pick(ref _random));
        p.remainingLifetime = p.startLifetime;
        p.spriteIndex = sprites.Length > 1 ? _random.Next(sprites.Length) : 0;
        p.swayPhase = _random.NextFloat() * MathF.Tau;
        Refresh(ref p);
    }

    private Vector3 InDisc(float radius)
    {
        var a = _random.NextFloat() * MathF.Tau;
        // Area grows with the square of the radius; without the root, particles would crowd the
        // centre.
        var r = radius * MathF.Sqrt(_random.NextFloat());
        return new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
    }

    private void StepParticles(float dt)
    {
        // Clamped at 0 so that strong drag on a long step stops a particle instead of reversing
        // it.
        var damping = drag > 0f ? MathF.Max(0f, 1f - drag * dt) : 1f;
        var swaySpeed = swayAmplitude * swayFrequency * MathF.Tau;
        var i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.remainingLifetime -= dt;
            if (p.remainingLifetime <= 0f)
            {
                // The last live particle takes the dead one's slot: the live ones stay packed.
                _particles[i] = _particles[--_count];
                // `i` stays put, because the particle just moved into this slot has not been
                // stepped yet.
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * damping;
            p.position += p.velocity * dt;
            if (swaySpeed != 0f)
            {
                var age = p.startLifetime - p.remainingLifetime;
                p.position.X += MathF.Cos(p.swayPhase + age * swayFrequency * MathF.Tau) * swaySpeed * dt;
            }
            p.rotation += p.angularVelocity * dt;
            Refresh(ref p);
            i++;
        }
    }

    /// <summary>
    /// Works from the start values, not the current ones, so the factors don't compound from step
    /// to step.
    /// </summary>
    private void Refresh(ref Particle p)
    {
        var t = p.NormalizedAge;
        p.size = sizeOverLifetime == null ? p.startSize : p.startSize * sizeOverLifetime.Evaluate(t);
        p.color = colorOverLifetime == null ? p.startColor : p.startColor * colorOverLifetime.Evaluate(t);
    }
}
