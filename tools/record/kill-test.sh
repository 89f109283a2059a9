#!/usr/bin/env bash
# Kills the app's record code with SIGKILL at random moments while it saves a star at a time, and checks after each kill that the
# record parses and holds every star that a save had answered, and at most the one in flight besides.
#   tools/record/kill-test.sh [KILLS]         on a fresh folder of the usual disk
#   tools/record/kill-test.sh --full [KILLS]  on a small disk that is full after the first star (needs root, to mount it)
# Build first: dotnet build -c Release
set -euo pipefail
cd "$(dirname "$0")/../.."
full=false
[ "${1:-}" = --full ] && { full=true; shift; }
kills=${1:-100}
workbench=artifacts/bin/Workbench/release/Brightnook.Workbench
root=$(mktemp -d /tmp/record-kill-XXXX)
data=$root/data
out=$(mktemp /tmp/record-kill-out-XXXX)

cleanup() { $full && umount --lazy "$root" 2>/dev/null; rm -rf "$root" "$out" 2>/dev/null || true; }
trap cleanup EXIT
if $full; then
  mount -t tmpfs -o size=2m,mode=0700 tmpfs "$root"
fi
mkdir -p "$data"

# The stars of the record as it lies on the disk, and of the reserve if a launch must take it from there.
stored() { python3 -c 'import json,sys; print(json.load(open(sys.argv[1]))["players"][0]["toysEarned"])' "$data/UserDetails.json"; }
checked() { "$workbench" saves --data "$data" --check | sed -n 's/^stars \([0-9]*\).*/\1/p'; }

# One run with room to spare makes the record and its reserve.
"$workbench" saves --data "$data" > "$out" & pid=$!
until grep -q '^saved' "$out" 2>/dev/null; do sleep 0.05; done
kill -9 $pid; wait $pid 2>/dev/null || true
$full && { dd if=/dev/zero of="$root/filler" bs=4k 2>/dev/null || true; }

lost=0; inside=0; parsed=0; answered=0
for ((i = 1; i <= kills; i++)); do
  "$workbench" saves --data "$data" > "$out" & pid=$!
  until grep -q '^ready' "$out" 2>/dev/null; do sleep 0.01; done
  sleep "$(python3 -c 'import random; print(random.uniform(0.02, 0.6))')"
  # Where the saving thread stands, sampled just before the kill: in a file's system call (x86-64 numbers: read, write, close,
  # fstat, lseek, pread, pwrite, fsync, fdatasync, ftruncate, rename, unlink, openat, newfstatat, unlinkat, renameat, statx) or not.
  call=$(cut -d' ' -f1 /proc/$pid/syscall 2>/dev/null || echo gone)
  case $call in 0|1|3|5|8|17|18|74|75|77|82|87|257|262|263|264|316|332) inside=$((inside + 1));; esac
  kill -9 $pid; wait $pid 2>/dev/null || true
  last=$(grep -E '^(saved|refused)' "$out" | tail -1 | cut -d' ' -f2); last=${last:-0}
  answered=$((answered + $(grep -cE '^(saved|refused)' "$out" || true)))
  if $full; then now=$(checked); else now=$(stored 2>/dev/null || echo -1); fi
  [ "$now" -ge 0 ] && parsed=$((parsed + 1))
  if [ "$now" -lt "$last" ] || [ "$now" -gt $((last + 1)) ]; then
    lost=$((lost + 1)); echo "kill $i: answered $last, found $now"
  fi
done
aside=$(ls "$data" | grep -c unreadable || true)
echo "kills $kills, of them in a write, flush, rename or open: $inside; saves answered $answered; records that parsed $parsed;" \
  "kills that lost a star that a save had answered, or gained one: $lost; records set aside: $aside"
if $full; then
  rm -f "$root/filler"
  before=$(checked); after=$(stored)
  echo "once there was room again: the next launch found $before stars and wrote them, the file holds $after"
  [ "$before" = "$after" ] || lost=$((lost + 1))
fi
[ "$lost" = 0 ] && [ "$aside" = 0 ]
