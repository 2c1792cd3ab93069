/*
 * Checks that the host and both guests end with the same picture of a match, whichever of them
 * acts. A test typically spawns an object on the host, waits until the guests have it, makes one
 * peer act, steps the match and compares the host's objects with what the guests report. The
 * guests' types belong to other load contexts, so they are told of objects by replica id and
 * answer in numbers, flags and strings. Bo is guests[0], Cy is guests[1], and the host's own
 * player is Ana.
 */
using System.Net;
using System.Net.Sockets;
using Skorvald.Engine.Network;
using Skorvald.Game.Multiplayer;

namespace Skorvald.Game.Tests;

public sealed class RelayTests : RelayMatch
{
    [Fact]
    public void Every_peer_has_every_player_under_her_name_with_an_inventory_of_her_own()
    {
        var players = RelayKit.Players();
        // Players puts one line per player and no break at the end, so three pieces mean three
        // players.
        Assert.Equal(3, players.Split('\n').Length);
        Assert.Equal(["Ana", "Bo", "Cy"], host.PlayersNames.Order());
        foreach (var guest in guests)
        {
            Assert.Equal(players, guest.Ask<string>(nameof(GuestPeer.Players)));
            Assert.Equal(string.Join(",", host.PlayersNames), guest.Ask<string>(nameof(GuestPeer.Names)));
        }
        // Each peer controls its own player alone.
        var bo = guests[0].Get<ulong>(nameof(GuestPeer.LocalId));
        Assert.Equal(bo, host.PlayerOf(bo)!.Self.Require<Replica>().Owner);
        Assert.Equal(bo, host.PlayerOf(bo)!.playerInv.Self.Require<Replica>().Owner);
        Assert.Equal(host.PlayerOf(Connection.HostId), BrenkoPrefs.CurrentPlayer);
    }

    [Fact]
    public void An_outfit_without_a_head_is_ignored_by_every_peer()
    {
        var id = guests[0].Get<ulong>(nameof(GuestPeer.LocalId));
        var bo = host.PlayerOf(id)!;
        // Taken before the call, because AllAgree alone would miss a change that was wrong in the
        // same way on every peer.
        var before = RelayKit.Players();

        // Her inventory hangs on her, as an outfit would, but has no head to hide from her own eyes.
        host.ToAll.ConfiguraBienEsteSkinClientRpc(bo, bo.playerInv.Self, id);
        StepAll(frames: 10);

        Assert.Equal(before, RelayKit.Players());
        AllAgree();
    }

    [Fact]
    public void A_hurt_is_decided_by_its_owner_and_seen_alike_by_all()
    {
        var (bo, cy) = (guests[0], guests[1]);
        // Each guest hurts her own player, with one blow to be survived and one to be fatal, so
        // both outcomes travel to the others in the same run.
        bo.Do(nameof(GuestPeer.Hurt), 30f);
        cy.Do(nameof(GuestPeer.Hurt), 500f);
        StepAll(frames: 10);
        var boPlayer = host.PlayerOf(bo.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        var cyPlayer = host.PlayerOf(cy.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        Assert.Equal(boPlayer.SaludInicial - 30, boPlayer.Salud);
        Assert.True(cyPlayer.Muerto);
        // Damage dealt to another's copy changes nothing of her.
        boPlayer.NuevoDaño(null, 10);
        StepAll(frames: 10);
        Assert.Equal(boPlayer.SaludInicial - 30, boPlayer.Salud);
        AllAgree();
    }

    [Fact]
    public void An_item_goes_to_the_picker_on_every_peer_and_back_to_the_world_when_dropped()
    {
        var (bo, cy) = (guests[0], guests[1]);
        var boId = bo.Get<ulong>(nameof(GuestPeer.LocalId));
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        // The guests can name the gun only by id, and the id means nothing to them until their own
        // copy has arrived.
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), gun.Id)));

        // Both reach for it; the first to ask has it, and nobody takes it out of her hands.
        bo.Do(nameof(GuestPeer.PickUp), gun.Id);
        // These rounds let Bo's request be settled before Cy makes hers; without them it would be
        // open which of the two came first.
        StepAll(frames: 10);
        cy.Do(nameof(GuestPeer.PickUp), gun.Id);
        StepAll(frames: 10);
        var carrier = host.PlayerOf(boId)!;
        Assert.Equal(gun.Self, carrier.playerInv.Slot[1]);
        Assert.Equal(boId, gun.Owner);
        Assert.All(guests, guest => Assert.Equal(boId, guest.Ask<ulong>(nameof(GuestPeer.OwnerOf), gun.Id)));
        AllAgree();

        // Held, it shows on every peer, but works only on its carrier's.
        bo.Do(nameof(GuestPeer.Select), 1);
        StepAll(frames: 10);
        Assert.True(gun.Self.Active);
        Assert.False(gun.Self.Require<ArmaScript>().Enabled);

        bo.Do(nameof(GuestPeer.DropEverything));
        StepAll(frames: 10);
        Assert.Null(gun.Self.Parent);
        Assert.Equal(Connection.HostId, gun.Owner);
        Assert.All(carrier.playerInv.Slot, Assert.Null);
        AllAgree();
    }

    [Fact]
    public void The_murderer_cannot_let_go_of_her_machete_yet_drops_anything_else()
    {
        // Ana belongs to the host, so here the same peer asks through ToHost and decides.
        var ana = BrenkoPrefs.CurrentPlayer;
        var inventory = ana.playerInv;
        host.ToHost.DarMacheteAsesinoServerRpc(ana, inventory);
        // The machete has to be in slot 1 before the gun is asked for, since the checks at the end
        // tell the two apart by slot.
        StepAll(until: () => inventory.Slot[1] is not null);
        var machete = inventory.Slot[1]!;
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), gun.Id)));
        host.ToHost.DameEsteObjetoServerRpc(
            Connection.HostId,
            inventory,
            gun.Self.Require<ObjetoScript>(),
            2,
            false,
            false
        );
        StepAll(frames: 10);

        // The same gesture is tried on both slots: the gun's falling shows that dropping works, so
        // the machete's staying is a refusal and not a key press that went unheard.
        foreach (var slot in new[] { 1, 2 })
        {
            inventory.ActualizarInventario(slot, reorganizar: false);
            StepAll(frames: 5);
            // Q is held in the host's game alone; the rounds after it carry the outcome to the
            // guests.
            hostGame.Hold(Key.Q, 0.5f);
            StepAll(frames: 10);
        }
        Assert.Equal(machete, inventory.Slot[1]);
        Assert.Null(inventory.Slot[2]);
        Assert.Null(gun.Self.Parent);
        AllAgree();
    }

    [Fact]
    public void A_reload_is_asked_of_the_host_and_done_by_every_copy_of_the_weapon()
    {
        var bo = guests[0];
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), gun.Id)));
        bo.Do(nameof(GuestPeer.PickUp), gun.Id);
        StepAll(frames: 10);
        var weapon = gun.Self.Require<ArmaScript>();
        // The magazine is emptied on all three copies, so that a full one afterwards can only come
        // from a reload done on that very copy.
        weapon.Municion = 0;
        foreach (var guest in guests)
            guest.Do(nameof(GuestPeer.Empty), gun.Id);

        // Put away on every peer, the weapon fills at once.
        bo.Do(nameof(GuestPeer.Reload), gun.Id);
        StepAll(frames: 10);
        var (full, reserve) = (weapon.MaximaCapacidad, weapon.MunicionExtra);
        // A capacity of zero is ruled out as well, since an empty magazine would then count as
        // full.
        Assert.True(weapon.Municion == full && full > 0, $"The host's copy holds {weapon.Municion} of {full}.");
        Assert.All(
            guests,
            guest => Assert.Equal($"{full}/{reserve}", guest.Ask<string>(nameof(GuestPeer.Magazine), gun.Id))
        );
    }

    [Theory]
    [InlineData("machete")]
    [InlineData("pistol")]
    public void A_hit_lands_on_whom_it_names_and_a_hit_on_scenery_on_nobody_who_stands_by(string weapon)
    {
        var (bo, cy) = (guests[0], guests[1]);
        var cyPlayer = host.PlayerOf(cy.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        var template = weapon == "machete" ? RelayKit.Machete : RelayKit.Pistol;
        var held = Replicas.Spawn(template.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), held.Id)));
        bo.Do(nameof(GuestPeer.PickUp), held.Id);
        StepAll(frames: 10);
        // Read from Cy's own peer, which owns her and decides her health; the host's copy is
        // compared with it at the end.
        var full = cy.Get<float>(nameof(GuestPeer.Health));
        var ours = BrenkoPrefs.CurrentPlayer.Salud;

        // Everyone stands at the middle of the map; the hit names nothing there.
        bo.Do(nameof(GuestPeer.Strike), held.Id, 0ul, 0f, 1f, 0f, 30f);
        StepAll(frames: 10);
        Assert.Equal(full, cy.Get<float>(nameof(GuestPeer.Health)));
        Assert.Equal(ours, BrenkoPrefs.CurrentPlayer.Salud);

        bo.Do(nameof(GuestPeer.Strike), held.Id, cyPlayer.Self.Require<Replica>().Id, 0f, 1f, 0f, 30f);
        // One that would heal is no hit at all.
        bo.Do(nameof(GuestPeer.Strike), held.Id, cyPlayer.Self.Require<Replica>().Id, 0f, 1f, 0f, -30f);
        StepAll(frames: 10);
        // The two strikes were 30 and -30. Had the second counted, she would be back at full
        // health, so full - 30 shows both that the first landed and that the second was ignored.
        Assert.Equal(full - 30, cy.Get<float>(nameof(GuestPeer.Health)));
        Assert.Equal(full - 30, cyPlayer.Salud);
        AllAgree();
    }

    [Fact]
    public void A_flashlight_is_switched_by_its_owner_and_shines_so_on_every_copy()
    {
        var (bo, cy) = (guests[0], guests[1]);
        var boPlayer = host.PlayerOf(bo.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        var id = boPlayer.Self.Require<Replica>().Id;
        // On and then off: a light stuck in either state fails one of the two rounds, whatever
        // state it started in.
        foreach (var on in new[] { true, false })
        {
            bo.Do(nameof(GuestPeer.Flashlight), on);
            StepAll(frames: 5);
            Assert.Equal(on, boPlayer.LuzLinterna.Active);
            // Cy is asked because she neither switched the light nor hosts the match, so the
            // change has to reach her from another peer.
            Assert.Equal(on, cy.Ask<bool>(nameof(GuestPeer.LightOf), id));
        }
    }

    [Fact]
    public void What_a_player_takes_from_the_world_counts_once_for_her_on_every_peer_and_is_gone_from_all()
    {
        var bo = guests[0];
        var boPlayer = host.PlayerOf(bo.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        var box = Replicas.Spawn(Firearms.Pistol.Ammunition.Create(new Vector3(4, 0, 3), Quaternion.Identity));
        var kit = Replicas.Spawn(Supplies.HealingKit.Create(new Vector3(5, 0, 3), Quaternion.Identity));
        // Only the kit, spawned last, is waited for; the test counts on the gun and the box having
        // arrived before it.
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), kit.Id)));
        bo.Do(nameof(GuestPeer.TakeAt), gun.Id, 20f);
        StepAll(frames: 10);
        Assert.Equal(gun.Self, boPlayer.playerInv.Slot[1]);

        var weapon = gun.Self.Require<ArmaScript>();
        // Both numbers are read before the box is taken, since the box no longer exists afterwards
        // and the gun's reserve will have changed.
        var (reserve, cartridges) = (weapon.MunicionExtra, box.Self.Require<MunicionScript>().CuantaMunicion);
        var kits = boPlayer.Curas;
        bo.Do(nameof(GuestPeer.TakeAt), box.Id, 20f);
        bo.Do(nameof(GuestPeer.TakeAt), kit.Id, 30f);
        StepAll(frames: 10);

        // The reserve is capped: 20 in reserve and 15 in the box under a limit of 30 would give
        // 30, not 35. The next check makes sure that the cap leaves room for a gain, or an ignored
        // box would pass unnoticed.
        var expected = Math.Min(weapon.MaximaMunicionExtra, reserve + cartridges);
        Assert.True(expected > reserve, "The pick-up should add to the reserve.");
        Assert.Equal($"{expected} {kits + 1} {boPlayer.MaxCuras}", bo.Ask<string>(nameof(GuestPeer.Stock), gun.Id));
        Assert.Equal(expected, weapon.MunicionExtra);
        Assert.Equal(kits + 1, boPlayer.Curas);
        // Only the reserve is compared on every guest, not the healing kits that follow it. The
        // space after the number keeps 12 from matching 120.
        Assert.All(
            guests,
            guest => Assert.StartsWith($"{expected} ", guest.Ask<string>(nameof(GuestPeer.Stock), gun.Id))
        );
        Assert.False(box.Self.Exists || kit.Self.Exists);
        Assert.All(
            guests,
            guest =>
                Assert.False(
                    guest.Ask<bool>(nameof(GuestPeer.Has), box.Id) || guest.Ask<bool>(nameof(GuestPeer.Has), kit.Id)
                )
        );
    }

    [Fact]
    public void A_crate_breaks_on_every_peer_its_breaker_alone_rolls_the_loot_and_the_host_clears_the_wreck()
    {
        var (bo, cy) = (guests[0], guests[1]);
        var crate = Replicas.Spawn(Crates.Crate.Create(new Vector3(6, 0, 0), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), crate.Id)));
        // Counted once the crate has reached everyone, so the crate itself is included.
        var before = Replicas.All.Count;

        bo.Do(nameof(GuestPeer.Break), crate.Id);
        StepAll(frames: 10);
        Assert.True(crate.Self.Require<LootboxScript>().RompioCaja);
        Assert.True(cy.Ask<bool>(nameof(GuestPeer.IsBroken), crate.Id));
        // One piece of loot, made by the host for everyone.
        Assert.Equal(before + 1, Replicas.All.Count);
        Assert.All(guests, guest => Assert.Equal(before + 1, guest.Get<int>(nameof(GuestPeer.Objects))));

        // The wreck stays for a while, so this waits for its removal on every peer instead of for
        // a fixed number of rounds.
        StepAll(until: () =>
            !crate.Self.Exists && guests.All(guest => !guest.Ask<bool>(nameof(GuestPeer.Has), crate.Id))
        );
        // One object came and one went, before + 1 - 1, so the loot has outlived its crate.
        Assert.All(guests, guest => Assert.Equal(before, guest.Get<int>(nameof(GuestPeer.Objects))));
    }

    [Fact]
    public void A_barrel_hit_on_one_peer_goes_up_on_all_and_goes_once()
    {
        var (bo, cy) = (guests[0], guests[1]);
        var barrel = Replicas.Spawn(Barrels.Explosive.Create(new Vector3(-40, 0, 0), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), barrel.Id)));

        bo.Do(nameof(GuestPeer.Hit), barrel.Id);
        // Only a few rounds pass, because the barrel must still exist when its flag is read; once
        // it has been taken away there is nothing left to ask.
        StepAll(frames: 5);
        Assert.True(barrel.Self.Require<BarrilExplosivoScript>().disparado);
        Assert.True(cy.Ask<bool>(nameof(GuestPeer.IsSetOff), barrel.Id));
        // Every peer blows its copy up and asks for it to go; the host takes it away once, from all.
        StepAll(until: () =>
            !barrel.Self.Exists && guests.All(guest => !guest.Ask<bool>(nameof(GuestPeer.Has), barrel.Id))
        );
    }

    [Fact]
    public void The_host_runs_the_creatures_and_the_others_see_them_as_it_does()
    {
        var raptor = Replicas.Spawn(Bestiary.Velociraptor.Template.Create(new Vector3(0, 0, 30), Quaternion.Identity));
        var creature = raptor.Self.Require<DinosaurioScript>();
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), raptor.Id)));

        creature.RecibirDaño(null, 5);
        // A guest's copy takes no hurt of its own: the host's word decides.
        guests[0].Do(nameof(GuestPeer.HurtCreature), raptor.Id, 1000f);
        StepAll(frames: 5);
        // The guest's 1000 would have been fatal, as the same amount is on the host further down.
        // An answer of the host's own health with False for dead shows that it was ignored.
        Assert.All(
            guests,
            guest => Assert.Equal($"{creature.Salud} False", guest.Ask<string>(nameof(GuestPeer.Creature), raptor.Id))
        );

        // Its blows hurt whom they name, on her own peer.
        var bo = guests[0];
        var full = bo.Get<float>(nameof(GuestPeer.Health));
        var boPlayer = host.PlayerOf(bo.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        // Two blows of 25 are sent, the first naming Bo and the second nobody. If the second had
        // found her too, she would stand at full - 50.
        host.ToHost.EsteDinoGolpeoServerRpc(creature, boPlayer.Self, Vector3.Zero, 25, 0, false);
        host.ToHost.EsteDinoGolpeoServerRpc(creature, null, Vector3.Zero, 25, 0, false);
        StepAll(frames: 5);
        Assert.Equal(full - 25, bo.Get<float>(nameof(GuestPeer.Health)));
        Assert.Equal(full - 25, boPlayer.Salud);

        creature.RecibirDaño(null, 1000);
        StepAll(frames: 5);
        // Only the dead flag at the end of the answer matters here, not the health before it.
        Assert.All(guests, guest => Assert.EndsWith("True", guest.Ask<string>(nameof(GuestPeer.Creature), raptor.Id)));
        // Its body lies a while; then the host takes it away from every peer.
        StepAll(until: () => guests.All(guest => guest.Ask<string>(nameof(GuestPeer.Creature), raptor.Id) == "none"));
        Assert.False(raptor.Self.Exists);
    }

    [Fact]
    public void A_downed_player_is_helped_up_by_another_s_hold_and_stands_with_50_health_on_every_peer()
    {
        var cy = guests[1];
        var fallen = host.PlayerOf(cy.Get<ulong>(nameof(GuestPeer.LocalId)))!;
        var id = fallen.Self.Require<Replica>().Id;
        cy.Do(nameof(GuestPeer.Hurt), 500f);
        StepAll(frames: 10);
        // Asked twice, she is still downed once.
        cy.Do(nameof(GuestPeer.Down));
        cy.Do(nameof(GuestPeer.Down));
        StepAll(frames: 10);
        var downed = RelayKit.Downed(fallen);
        // Every part of the body must offer help, not just some, while two requests must still
        // leave a single marker.
        Assert.Equal($"{fallen.Ragdoll.Count} parts, 1 markers", downed);
        Assert.All(guests, guest => Assert.Equal(downed, guest.Ask<string>(nameof(GuestPeer.Downed), id)));

        // The host's player looks at a part and holds the button; letting go keeps what was done.
        var part = fallen.Ragdoll[0].Self.Require<RevivibleScript>();
        // Holds the button for the given time on the host's clock, which moves on only through
        // StepAll. The click and the call are repeated every round, as a held button would be. It
        // stops early once she stands, because the part then loses the script that is being
        // called.
        void Hold(float seconds)
        {
            for (var end = Clock.Time + seconds; Clock.Time < end && fallen.Muerto; )
            {
                BrenkoInputs.click = true;
                part.Revivir();
                StepAll();
            }
        }
        Hold(3);
        StepAll(frames: 30);
        Assert.True(fallen.Muerto);
        // Three seconds of holding give about 3, with 0.1 either way for the length of a frame.
        // The 30 rounds without a hold have taken nothing off.
        Assert.InRange(fallen.porcentajeRevivido, 2.9f, 3.1f);
        // This goes on from about 3, and may end before its four seconds are over.
        Hold(4);
        StepAll(frames: 10);

        Assert.False(fallen.Muerto);
        Assert.Equal(MultiplayerCommunicator.HealthAfterRevival, fallen.Salud);
        Assert.Equal("0 parts, 0 markers", RelayKit.Downed(fallen));
        Assert.All(
            guests,
            guest => Assert.Equal("0 parts, 0 markers", guest.Ask<string>(nameof(GuestPeer.Downed), id))
        );
        Assert.All(fallen.Ragdoll, body => Assert.Equal(Layer.Player, body.Self.Layer));
        AllAgree();
    }

    [Fact]
    public void What_a_leaver_carried_stays_in_the_world_and_the_others_play_on()
    {
        var (bo, cy) = (guests[0], guests[1]);
        var boId = bo.Get<ulong>(nameof(GuestPeer.LocalId));
        var gun = Replicas.Spawn(RelayKit.Pistol.Create(new Vector3(3, 0, 3), Quaternion.Identity));
        StepAll(until: () => guests.All(guest => guest.Ask<bool>(nameof(GuestPeer.Has), gun.Id)));
        bo.Do(nameof(GuestPeer.PickUp), gun.Id);
        StepAll(frames: 10);
        Assert.Equal(boId, gun.Owner);

        // Counted beforehand so that only the difference matters, whatever other rows the table
        // has.
        var listed = OnlineMatch.Tabla(host, 8).Split("<br>").Length;

        bo.Do(nameof(GuestPeer.Leave));
        // StepAll, AllAgree and Dispose all go through this list, so a peer that has left must be
        // taken off it, or she would be stepped, questioned and made to leave again.
        guests.Remove(bo);
        StepAll(until: () => Connection.Lobby.Members.Count == 2);
        StepAll(frames: 10);
        // The scoreboard lists only those still playing.
        Assert.Equal(listed - 1, OnlineMatch.Tabla(host, 8).Split("<br>").Length);
        Assert.True(gun.Self.Exists);
        Assert.Equal(Connection.HostId, gun.Owner);
        Assert.True(cy.Ask<bool>(nameof(GuestPeer.Has), gun.Id));
        Assert.Null(host.PlayerOf(boId));

        // That Cy can take the gun shows it is truly free, and not still held by a player who is
        // gone.
        cy.Do(nameof(GuestPeer.PickUp), gun.Id);
        StepAll(frames: 10);
        Assert.Equal(cy.Get<ulong>(nameof(GuestPeer.LocalId)), gun.Owner);
        AllAgree();
    }
}
