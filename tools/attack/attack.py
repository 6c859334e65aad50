#!/usr/bin/env python3
"""Connection attacks on a running game server, with a probe from an address of its own.

Each attacker socket is bound to an address of 127.0.0.0/8 (all of them reach the loopback), so one machine plays
many clients. While the attack runs, a probe opens a fresh connection and asks for the settings every half second,
and a player, connected before the attack began, asks on its one kept connection every second. The figures are
printed as one line of JSON.

  attack.py --port P ATTACK [--seconds S]

ATTACK is one of: keepalive (512 keep-alive connections from 4 addresses, one GET each per 15 s), reopen (512 idle
connections from 4 addresses, reopened when closed), idle1100 (1,100 idle connections from 100 addresses), idle5000
(5,000 from 250), slowloris (1,000 sockets from 50 addresses, a byte every 3 s), posts (1,000 addresses posting about
5,000 a second), many (19,000 idle connections from 200 addresses, for a server with a high descriptor limit), none,
and longids (100,000 posts from 20 addresses, each with a new device id of 8,000 characters; no probe).
"""
import argparse
import asyncio
import json
import multiprocessing
import resource
import socket
import statistics
import time

SETTINGS = b"GET /TallyburstSingle/zpd_get_system_info_and.php HTTP/1.1\r\nHost: x\r\n\r\n"


def post(device):
    body = f"device_uid={device}&user_name=x&log_game=1".encode()
    return (b"POST /TallyburstSingle/zpd_save_playcount.php HTTP/1.1\r\nHost: x\r\n"
            b"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: " + str(len(body)).encode() + b"\r\n\r\n" + body)


async def connect(source, port):
    sock = socket.socket(socket.AF_INET, socket.SOCK_STREAM)
    sock.setblocking(False)
    sock.bind((source, 0))
    await asyncio.get_running_loop().sock_connect(sock, ("127.0.0.1", port))
    return await asyncio.open_connection(sock=sock)


async def read_reply(reader):
    head = await reader.readuntil(b"\r\n\r\n")
    length = 0
    for line in head.split(b"\r\n"):
        if line.lower().startswith(b"content-length:"):
            length = int(line.split(b":")[1])
    await reader.readexactly(length)
    return int(head.split(b" ")[1])


class Stats:
    def __init__(self):
        self.held = 0
        self.opened = 0
        self.failed = 0


async def attacker(kind, source, port, stats, stop):
    """One attacking socket, reopened whenever the server closes it, until the attack ends."""
    while not stop.is_set():
        try:
            reader, writer = await asyncio.wait_for(connect(source, port), 10)
        except (OSError, asyncio.TimeoutError):
            stats.failed += 1
            await asyncio.sleep(0.5)
            continue
        stats.opened += 1
        stats.held += 1
        try:
            if kind == "keepalive":
                while not stop.is_set():
                    writer.write(SETTINGS)
                    await read_reply(reader)
                    await asyncio.sleep(15)
            elif kind == "slowloris":
                for byte in SETTINGS[:-2]:
                    writer.write(bytes([byte]))
                    await writer.drain()
                    await asyncio.sleep(3)
                    if stop.is_set():
                        break
            elif kind == "posts":
                n = 0
                while not stop.is_set():
                    n += 1
                    writer.write(post(f"{source}-{n % 50}"))
                    await read_reply(reader)
                    await asyncio.sleep(0.2)
            else:
                # Idle: sends nothing, and learns of a close by reading.
                await reader.read(1)
        except (OSError, asyncio.IncompleteReadError, asyncio.LimitOverrunError, ValueError, IndexError):
            pass
        finally:
            stats.held -= 1
            writer.close()


async def probe(port, stop, times, timeout):
    """A new client each half second from its own address: the time from connect to the whole reply."""
    while not stop.is_set():
        started = time.monotonic()
        try:
            async def once():
                reader, writer = await connect("127.0.0.250", port)
                writer.write(SETTINGS)
                status = await read_reply(reader)
                writer.close()
                return status
            status = await asyncio.wait_for(once(), timeout)
            times.append(time.monotonic() - started if status == 200 else None)
        except (OSError, asyncio.TimeoutError, asyncio.IncompleteReadError, ValueError):
            times.append(None)
        await asyncio.sleep(max(0.0, 0.5 - (time.monotonic() - started)))


async def player(port, stop, times, reconnects):
    """A player connected before the attack, on one kept connection, asking every second. As a web client does, it
    sends again on a new connection when the server has closed the kept one; the time counts both."""
    reader, writer = await connect("127.0.0.251", port)
    while not stop.is_set():
        started = time.monotonic()
        for attempt in range(2):
            try:
                writer.write(SETTINGS)
                await asyncio.wait_for(read_reply(reader), 10)
                times.append(time.monotonic() - started)
                break
            except (OSError, asyncio.TimeoutError, asyncio.IncompleteReadError):
                writer.close()
                try:
                    reader, writer = await connect("127.0.0.251", port)
                    reconnects.append(1)
                except OSError:
                    pass
                if attempt == 1:
                    times.append(None)
        await asyncio.sleep(1)
    writer.close()


PLANS = {
    "keepalive": (512, 4), "reopen": (512, 4), "idle1100": (1100, 100), "idle5000": (5000, 250),
    "slowloris": (1000, 50), "posts": (1000, 1000), "many": (19000, 200), "none": (0, 1), "longids": (0, 20),
}


def source(i, addresses):
    n = i % addresses
    return f"127.0.{1 + n // 200}.{1 + n % 200}"


def summary(times):
    done = sorted(t for t in times if t is not None)
    failed = sum(1 for t in times if t is None)
    if not times:
        return {}
    # A probe that failed or timed out counts as slower than any that answered.
    ranked = done + [float("inf")] * failed
    p95 = ranked[min(len(ranked) - 1, int(0.95 * len(ranked)))]
    return {"n": len(times), "failed": failed, "median_ms": round(statistics.median(ranked) * 1000, 1) if done else None,
            "p95_ms": round(p95 * 1000, 1) if p95 != float("inf") else "timeout", "max_ms": round(done[-1] * 1000, 1) if done else None}


async def watch(port, seconds, probe_timeout, started, results):
    """The player and the probe, in a process of their own so that the attackers' work does not delay their clocks."""
    stop = asyncio.Event()
    player_times, probe_times, reconnects = [], [], []
    players = asyncio.create_task(player(port, stop, player_times, reconnects))
    await asyncio.sleep(1)
    started.set()
    # The attack opens its sockets meanwhile.
    await asyncio.sleep(4)
    probes = asyncio.create_task(probe(port, stop, probe_times, probe_timeout))
    await asyncio.sleep(seconds)
    stop.set()
    await asyncio.wait([probes, players], timeout=probe_timeout + 5)
    results.put((summary(probe_times), summary(player_times) | {"reconnects": len(reconnects)}))


async def long_ids(port, posts, addresses):
    """Posts, each naming a new device by an id of 8,000 characters, which the server refuses as overlong."""
    async def one_address(a):
        reader, writer = await connect(f"127.0.9.{1 + a}", port)
        statuses = {}
        for n in range(posts // addresses):
            device = f"{a:02d}{n:06d}" + "x" * 7992
            writer.write(post(device))
            status = await read_reply(reader)
            statuses[status] = statuses.get(status, 0) + 1
        writer.close()
        return statuses
    totals = {}
    for statuses in await asyncio.gather(*(one_address(a) for a in range(addresses))):
        for status, count in statuses.items():
            totals[status] = totals.get(status, 0) + count
    print(json.dumps({"attack": "longids", "posts": posts, "addresses": addresses, "statuses": totals}))


def run_watch(*args):
    asyncio.run(watch(*args))


async def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("attack", choices=PLANS)
    parser.add_argument("--port", type=int, required=True)
    parser.add_argument("--seconds", type=float, default=30)
    parser.add_argument("--probe-timeout", type=float, default=60)
    args = parser.parse_args()
    soft, hard = resource.getrlimit(resource.RLIMIT_NOFILE)
    resource.setrlimit(resource.RLIMIT_NOFILE, (hard, hard))
    if args.attack == "longids":
        await long_ids(args.port, 100_000, 20)
        return
    count, addresses = PLANS[args.attack]
    kind = {"reopen": "idle", "idle1100": "idle", "idle5000": "idle", "many": "idle"}.get(args.attack, args.attack)
    stop = asyncio.Event()
    stats = Stats()
    started, results = multiprocessing.Event(), multiprocessing.Queue()
    watcher = multiprocessing.Process(target=run_watch, args=(args.port, args.seconds, args.probe_timeout, started, results))
    watcher.start()
    await asyncio.get_running_loop().run_in_executor(None, started.wait)
    attackers = []
    for i in range(count):
        attackers.append(asyncio.create_task(attacker(kind, source(i, addresses), args.port, stats, stop)))
        if i % 100 == 99:
            await asyncio.sleep(0.01)
    probe_summary, player_summary = await asyncio.get_running_loop().run_in_executor(None, results.get)
    held = stats.held
    stop.set()
    for task in attackers:
        task.cancel()
    watcher.join()
    print(json.dumps({"attack": args.attack, "held_at_end": held, "opened": stats.opened, "connect_failures": stats.failed,
                      "probe": probe_summary, "player": player_summary}))


if __name__ == "__main__":
    asyncio.run(main())
