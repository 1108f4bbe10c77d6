"""One row of bench/levels.sh from a game report on standard input: BUILD LEVEL, the level's own entry in "scenes"."""
import json
import sys

build, level = sys.argv[1], int(sys.argv[2])
report = json.load(sys.stdin)
visits = [s for s in report["scenes"] if s["scene"] == level]
if not visits:
    sys.exit(print(f"{build:<5} {level:<4} the level never opened"))
s = visits[-1]
outcome = "won" if report["won"] else "LOST" if report["failed"] else "-"
fields = [s["loadMs"], s["loadCpuMs"], s["maxAfterFirstMs"], s["maxAfterFirstCpuMs"], s["p99Ms"], s["p99CpuMs"],
          s["steadyP99Ms"], s["steadyP99CpuMs"], s["steadyMaxCpuMs"], report["peakResidentMB"]]
print(f"{build:<5} {level:<4} {outcome:<5} " + " ".join(f"{v:8.3f}" if i < 9 else f"{v:7.1f}" for i, v in enumerate(fields)))
